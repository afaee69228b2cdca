using Marrowgate.Content.Catalogues;

namespace Marrowgate.Soak;

/// <summary>
/// One run from the checkpoint at which a weapon goes on sale, for someone with the best gear of the ranks below. The
/// pilot either has the new weapon, or spends its price on upgrades for the old one.
/// </summary>
internal sealed record Trial(int Seed, int Weapon, bool Buys) : Job(Seed)
{
    protected override void Play(Outcome outcome)
    {
        using HeadlessHost host = Launch(new HostOptions { Seed = Seed, Prepare = WriteSave }, outcome);
        var pilot = new Pilot(host);
        host.Step();
        if (!Buys)
            pilot.UpgradeWeapon();
        outcome.Runs.Add(pilot.PlayRun());
    }

    private void WriteSave()
    {
        WeaponData onSale = Armory.Weapons[Weapon];
        int rank = onSale.storeRequiredRank;
        int rival = Math.Max(0, Array.FindLastIndex(Armory.Weapons, weapon => weapon.storeRequiredRank < rank));
        int worn = Math.Max(0, Array.FindLastIndex(Armory.Armors, armor => armor.storeRequiredRank < rank));
        Saves.ResumeAt(Math.Max(1, 10 * rank - 4));
        Saves.GiveGear(Buys ? Weapon : rival, worn, level: 0);
        MetaProgression.Coins = Buys ? 0 : onSale.storeCost;
    }
}
