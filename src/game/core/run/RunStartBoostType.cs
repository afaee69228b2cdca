/// <summary>The head starts that a rewarded ad can give a run.</summary>
public enum RunStartBoostType
{
    MoveSpeed20,
    Damage20,
    CooldownReduction15,
    ExtraStartingUpgrade,
}
