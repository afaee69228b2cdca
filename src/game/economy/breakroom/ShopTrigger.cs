/// <summary>What the break room was opened after.</summary>
public enum ShopTrigger
{
    MiniBossReward = 0,
    BossReward = 1,
}
