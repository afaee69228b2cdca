/// <summary>The bosses that have comics. The names are part of the comics' asset paths.</summary>
public enum BossType
{
    InternKing = 0,
    HRPolicyMachine = 1,
    ManagerDesk = 2,
    DirectorChair = 3,
    CEODesk = 4,
}
