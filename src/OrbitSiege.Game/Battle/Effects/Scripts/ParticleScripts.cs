namespace OrbitSiege;

/// <summary>Something visible that others can set off without knowing what it is.</summary>
public abstract class BaseTriggerScript : Component
{
    public abstract void Trigger();
}

public sealed class ParticleTriggerScript : BaseTriggerScript
{
    public required ParticleEmitter ParticleSystem { get; init; }

    public override void Trigger() => ParticleSystem.Play();
}

/// <summary>Holds the emitter on its object to one way of scaling.</summary>
public sealed class ParticleScalableScript : Component
{
    public ParticleScaling scaleMode { get; set; }

    protected override void OnFrame() => Object.Get<ParticleEmitter>().Scaling = scaleMode;
}

/// <summary>Tags an emitter with its kind of material.</summary>
public sealed class ParticleEnumScript : Component
{
    public bool IsAdditive { get; init; } = true;

    public ParticleEnum ParticleEnum { get; init; }

    public ParticleSpriteEnum ParticleSpriteEnum { get; init; }

    public Curve Curve { get; init; } = Curve.Linear;
}

public enum ParticleEnum
{
    cricle_white = 0,
    Fire = 40,
}

public enum ParticleSpriteEnum
{
    eplosion_text_1 = 0,
    explosion_texture_white = 4,
}
