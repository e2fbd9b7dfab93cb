namespace OrbitSiege;

public sealed class WeaponView : QuillComponent;
