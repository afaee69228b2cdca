/*
 * Checks what MetaProgression keeps, limits, converts and erases in the saved preferences. The
 * constructor opens Preferences on a store in memory and Dispose closes it, so each test begins
 * with an empty save. Many tests write raw keys as a save would hold them, call one
 * MetaProgression method, and read the result back through properties or keys.
 */
namespace Marrowgate.Tests.Game;

public sealed class ProgressTests : IDisposable
{
    private readonly MemoryStore store = new();

    public ProgressTests() => Preferences.Open(store);

    public void Dispose() => Preferences.Close();

    [Fact]
    public void AnEndedRunStartsAgainAtItsCheckpoint()
    {
        MetaProgression.SaveCheckpoint(31);
        MetaProgression.SaveRunStage(34);
        Assert.False(MetaProgression.CanStartRunsFromStageOne);
        MetaProgression.SaveRunStage(35);
        Preferences.SetString("MECH_SAVE", "2,");
        Preferences.SetInt("PlayerLevel", 9);
        Preferences.SetFloat("RunBonusDamage", 2f);
        MetaProgression.RunReviveUsed = true;
        Preferences.SetInt("RunHP", 40);
        Preferences.SetInt("RunExperience", 7);
        Preferences.SetString("RunUpgrades", "3:2:2.8,");
        Preferences.SetInt("RunCoins", 12);
        Preferences.SetInt("RunKills", 30);
        Preferences.SetString("RunStartBoosts", "1:0.82,");
        Preferences.SetFloat("RunStress", 100f);
        Preferences.SetFloat("RunStressFullSeconds", 1.5f);

        MetaProgression.EndRun();

        // The run's own stage key is gone, as the list below checks, so SavedRunStage falls back
        // to the checkpoint at 31 while the best stage stays at 35.
        Assert.Equal((31, 35), (MetaProgression.SavedRunStage, MetaProgression.HighestStageReached));
        Assert.Equal(1, MetaProgression.PlayerLevel);
        Assert.True(MetaProgression.CanStartRunsFromStageOne);
        Assert.DoesNotContain(
            [
                "SavedRunStage", "MECH_SAVE", "RunBonusDamage", "RunReviveUsed", "RunHP", "RunExperience", "RunUpgrades", "RunCoins",
                "RunKills", "RunStartBoosts", "RunStress", "RunStressFullSeconds",
            ],
            Preferences.HasKey);
    }

    [Fact]
    public void CoinsAndLevelsStayInRange()
    {
        MetaProgression.Coins = 10;
        // A negative price counts as paid but must not add coins: the balance is still 10
        // afterwards.
        Assert.True(MetaProgression.TrySpendCoins(-10));
        Assert.False(MetaProgression.TrySpendCoins(11));
        Assert.Equal(10, MetaProgression.Coins);

        Preferences.SetInt("WeaponLevel_0", 12);
        // Both inputs are out of range: index -1 reads slot 0, and the stored 12 is cut to the top
        // level, 7. That is why the upgrade below is refused.
        Assert.Equal(7, MetaProgression.GetWeaponLevel(-1));
        Assert.False(MetaProgression.AddPermanentWeaponUpgrade());
        Assert.True(MetaProgression.AddPermanentArmorUpgrade(2));
        Assert.Equal((0, 1), (MetaProgression.GetArmorLevel(0), MetaProgression.GetArmorLevel(2)));
        Assert.Equal((true, false), (MetaProgression.IsWeaponOwned(0), MetaProgression.IsWeaponOwned(1)));
    }

    [Fact]
    public void AnOldSaveHandsItsLevelsToTheSelectedItemsOnce()
    {
        // Beyond the four weapons, so EnsureDefaults has to pull it back to the last index, 3,
        // which then receives the old level.
        MetaProgression.SelectedWeapon = 99;
        Preferences.SetInt("WeaponLevel", 3);
        Preferences.SetInt("ArmorLevel", 2);
        Preferences.SetFloat("PermanentDamageBonus", 5f);
        Preferences.SetInt("PermanentHPBonus", 5);

        MetaProgression.EnsureDefaults(weaponCount: 4, armorCount: 2);
        Assert.False(Preferences.HasKey("WeaponLevel"));
        // Puts an old key back to show that the handover happens once: weapon 3 must stay at level
        // 3, not take this 6.
        Preferences.SetInt("WeaponLevel", 6);
        MetaProgression.EnsureDefaults(weaponCount: 4, armorCount: 2);

        Assert.Equal((3, 2), (MetaProgression.GetWeaponLevel(3), MetaProgression.GetArmorLevel(0)));
        Assert.Equal(1.4f, Preferences.GetFloat("PermanentDamageBonus"), 0.001f);
        // The fallback of -1 tells a bonus stored as 0 from a missing key.
        Assert.Equal(0, Preferences.GetInt("PermanentHPBonus", -1));
        Assert.False(Preferences.HasKey("PermanentSpeedBonus"));
    }

    [Fact]
    public void AResetKeepsOnlyTheSoundSwitch()
    {
        MetaProgression.Coins = 50;
        MetaProgression.SoundEnabled = false;
        // Writes the coins out to the store first, so that the reset has to remove them from there
        // and not just from memory.
        Preferences.EndFrame();

        MetaProgression.ResetAllProgress();
        Preferences.EndFrame();

        Assert.Equal([KeyValuePair.Create("MasterSoundEnabled", (object)0)], store.Load());
    }
}
