/*
 * Lists character states and lets one be held as an observable value.
 */
namespace OrbitSiege;

public enum CharacterState
{
    Idle = 0,
    Walk = 1,
    Attack = 2,
    HitTaken = 3,
    Die = 4,
    Block = 5,
    SpellCasting = 6,
    Win = 7,
    Skill1 = 8,
    Skill2 = 9,
}

/// <summary>
/// Without an argument it starts at Idle, which is also the enum's default.
/// </summary>
public sealed class CharacterStateReactiveProperty(CharacterState initialValue = CharacterState.Idle)
    : ReactiveProperty<CharacterState>(initialValue);
