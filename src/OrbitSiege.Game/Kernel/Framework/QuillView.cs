namespace OrbitSiege;

/// <summary>The plain base of views.</summary>
public class QuillView : QuillComponent;

public interface IResetMono
{
    /// <summary>Called by the owner of a view that it is about to reuse or hide.</summary>
    void ResetMono();
}

/// <summary>A view that its owner can reset for reuse.</summary>
public abstract class ResetVelbo : QuillView, IResetMono
{
    public abstract void ResetMono();
}

/// <summary>A resettable view with a key, for sets of which one is shown at a time.</summary>
public abstract class ResetVelboEnum : ResetVelbo
{
    public abstract int EnumAsInt();
}
