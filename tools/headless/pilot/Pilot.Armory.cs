using Marrowgate.Content.Catalogues;

namespace Marrowgate.Headless;

// Shopping between runs: the dearest gear within reach, the weapon first, and upgrades once there is nothing to save for.
public sealed partial class Pilot
{
    private static (int Price, int Rank)[] WeaponTags => [.. Armory.Weapons.Select(item => (item.storeCost, item.storeRequiredRank))];

    private static (int Price, int Rank)[] ArmorTags => [.. Armory.Armors.Select(item => (item.storeCost, item.storeRequiredRank))];

    /// <summary>Goes from the main menu to the armory, and spends what is worth spending.</summary>
    public void VisitArmory()
    {
        LeaveFor(SceneRoutes.Shop, "SHOP");
        ShopLoadoutManager armory = World.Find<ShopLoadoutManager>()!;

        host.Click("WEAPONS");
        BuyBest(armory, WeaponTags, MetaProgression.SelectedWeapon);
        host.Click("ARMORS");
        BuyBest(armory, ArmorTags, MetaProgression.SelectedArmor);

        if (IsSavingUp(WeaponTags, MetaProgression.SelectedWeapon) || IsSavingUp(ArmorTags, MetaProgression.SelectedArmor))
            return;
        host.Click("WEAPONS");
        UpgradeShownItem(armory);
        host.Click("ARMORS");
        UpgradeShownItem(armory);
    }

    /// <summary>Goes from the main menu to the armory, and spends every coin on the weapon in hand.</summary>
    public void UpgradeWeapon()
    {
        LeaveFor(SceneRoutes.Shop, "SHOP");
        UpgradeShownItem(World.Find<ShopLoadoutManager>()!);
    }

    private static int DearestWithin(int coins, (int Price, int Rank)[] tags) =>
        Array.FindLastIndex(tags, tag => tag.Rank <= MetaProgression.Rank && tag.Price <= coins);

    private static bool IsSavingUp((int Price, int Rank)[] tags, int equipped) => DearestWithin(int.MaxValue, tags) > equipped;

    private void BuyBest(ShopLoadoutManager armory, (int Price, int Rank)[] tags, int equipped)
    {
        int wanted = DearestWithin(MetaProgression.Coins, tags);
        if (wanted <= equipped)
            return;

        for (int turns = wanted - armory.PreviewIndex; turns > 0; turns--)
            host.Click("NextButton");
        host.Click(armory.buyEquipButton!);
        host.Click(armory.equipButton!);
    }

    private void UpgradeShownItem(ShopLoadoutManager armory)
    {
        Label caption = armory.upgradeButtonText!;
        while (caption.Text.Split("UPGRADE + ") is [_, string price] && int.Parse(price) <= MetaProgression.Coins)
        {
            int before = MetaProgression.Coins;
            host.Click(caption.SceneObject.GetInParent<Button>()!);
            if (MetaProgression.Coins == before)
                throw new TimeoutException($"The armory does not sell the upgrade that it offers. {host.DescribeScreen()}");
        }
    }
}
