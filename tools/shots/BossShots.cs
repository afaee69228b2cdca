/*
 * Stages boss moments in a headless game and snaps a picture of each. Each public method starts
 * its own games through the studio, with saves written first to put the run at the right stage.
 * Encounter goes from the elevator to the reward, Replacement goes on to the swap screen, and
 * Fights calls MidAttack once for each boss. The steps wait on game state where they can, and on
 * fixed times where the picture needs a certain moment.
 */
using Drossvale.Abilities;
using Drossvale.Bosses;

namespace Marrowgate.Shots;

/// <summary>The way to a boss, each of the five in mid-attack, and the reward.</summary>
public static class BossShots
{
    public static void Encounter(Studio studio)
    {
        HeadlessHost game = StartAt(studio, 9);
        // Declares the stage cleared without a fight, which brings on the elevator.
        GameLevelSystem.Instance!.HandleStageCleared();
        game.Run(2f);
        studio.Snap("elevator");

        // The player keeps walking until the cutscene is playing, and must then be stopped, as
        // steering holds until it is changed.
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => BossCutsceneManager.Instance?.IsPlaying == true);
        game.Steer(Vector2.Zero);
        game.Run(1f);
        studio.Snap("cutscene");

        SkipComicAndBeatTheBoss(game);
        studio.Snap("boss-reward");
        game.Click("STEAL UPGRADE");
        studio.Snap("boss-reward-taken");
    }

    /// <summary>Skips the boss's comic and wins at once, which brings up the boss reward.</summary>
    private static void SkipComicAndBeatTheBoss(HeadlessHost game)
    {
        // Space ends the comic, and the second after it gives play time to resume before the boss
        // is killed.
        game.Tap(Key.Space);
        game.Run(1f);
        World.Find<BossManager>()!.CurrentBoss!.Die();
        // Callers click on the reward at once, so it has to be the topmost screen before this
        // returns.
        game.RunUntil(() => PlayFreeze.Topmost is BigBossRewardUI);
        game.Step();
    }

    /// <summary>A fourth ability, stolen with three in hand.</summary>
    public static void Replacement(Studio studio)
    {
        // The saves are written in the callback given to Start. The list of abilities fills the
        // player's hands, so that the steal leads to the swap screen awaited below.
        HeadlessHost game = studio.Start(SceneRoutes.Game, () =>
        {
            MetaProgression.SaveRunStage(10);
            Preferences.SetInt("TutorialCompleted", 1);
            Preferences.SetString(MetaProgression.RunAbilitiesKey, "3,12,11,");
        });
        SkipComicAndBeatTheBoss(game);
        game.Click("STEAL UPGRADE");
        game.RunUntil(() => PlayFreeze.Topmost is AbilityReplaceUI);
        game.Step();
        studio.Snap("ability-replace");
    }

    /// <summary>
    /// Each delay is in seconds from when the ability becomes active to the picture, and is set for
    /// that ability alone. The fifth boss is also brought down to lower health.
    /// </summary>
    public static void Fights(Studio studio)
    {
        MidAttack<Ability_PaperSwarm>(studio, 1, afterWarning: 0.62f);
        MidAttack<Ability_PaperRain>(studio, 2, afterWarning: 0.4f);
        MidAttack<Ability_PerformanceReview>(studio, 3, afterWarning: 0.12f);
        MidAttack<Ability_LaserBeam>(studio, 4, afterWarning: 0.25f);
        MidAttack<Ability_ChaosMode>(studio, 5, afterWarning: 2.8f, phaseTwo: true);
    }

    /// <summary>
    /// Marks the tutorial as completed, so that the run starts without it.
    /// </summary>
    private static HeadlessHost StartAt(Studio studio, int stage) => studio.Start(SceneRoutes.Game, () =>
    {
        MetaProgression.SaveRunStage(stage);
        Preferences.SetInt("TutorialCompleted", 1);
    });

    /// <summary>Holds a boss a few steps from the player, and lets it use one ability alone while the player sidesteps.</summary>
    private static void MidAttack<T>(Studio studio, int number, float afterWarning, bool phaseTwo = false)
        where T : BossAbility
    {
        // Boss 1 is met at stage 10 and boss 5 at stage 50.
        HeadlessHost game = StartAt(studio, 10 * number);
        game.Tap(Key.Space);
        EnemyController boss = World.Find<BossManager>()!.CurrentBoss!;
        // With its controller off, the boss starts no ability by itself, so the one triggered
        // below has the picture to itself.
        boss.Get<BossAbilityController>()!.Enabled = false;
        (boss.Position, boss.speed) = (new Vector2(-6f, -0.5f), 0f);
        // A boss with 500 health is left with 200 for phase two and 400 otherwise; fractions are
        // cut off.
        boss.hp = (int)(boss.maxHP * (phaseTwo ? 0.4f : 0.8f));

        T ability = boss.Get<T>()!;
        // Trigger is called once, so the ability must be ready first.
        game.RunUntil(() => ability.IsReady);
        ability.Trigger();
        // The sidestep comes before the wait for IsActive. If the ability turns active during it,
        // the delay counts from the end of the sidestep.
        game.Steer(Vector2.One);
        game.Run(0.35f);
        game.Steer(Vector2.Zero);
        game.RunUntil(() => ability.IsActive);
        game.Run(afterWarning);
        studio.Snap($"boss-{number}");
    }
}
