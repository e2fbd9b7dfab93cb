namespace OrbitSiege;

/// <summary>Where one subscription stands today.</summary>
public sealed record SubcriptionStatus(SubscriptionKey Key, bool IsTaken, bool IsReceivable, bool IsActive);
