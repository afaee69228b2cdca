using Marrowgate.Content.Art.Cast;
using Marrowgate.Content.Catalogues;
using Marrowgate.Content.Templates;

namespace Marrowgate.Content.Scenes;

/// <summary>The player in the middle of the arena, with the ledger and the loadout.</summary>
public static class PlayerSetup
{
    public static void Build(RunParts run)
    {
        run.Player = Worker.Player.Spawn().Get<PlayerController>()!;
        new SceneObject("PlayerStats").Add(new PlayerStats { promotions = IllustratedRoles() });
        new SceneObject("PlayerMechanicSystem").Add<PlayerMechanicSystem>();

        // The loadout outlives the scene, so only the first run places it.
        if (PlayerLoadout.Instance is null)
            new SceneObject("PlayerLoadout").Add(new PlayerLoadout { weaponList = Armory.Weapons, armorList = Armory.Armors });
    }

    private static PlayerStats.PromotionData[] IllustratedRoles()
    {
        PlayerStats.PromotionData[] roles = PlayerStats.CreateDefaultPromotions();
        for (int rank = 0; rank < roles.Length; rank++)
            roles[rank].playerSprite = roles[rank].uiSprite = WorkerArt.Rank(rank).Still;
        return roles;
    }
}
