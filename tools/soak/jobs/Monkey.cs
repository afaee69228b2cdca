using Marrowgate.Content.Catalogues;

namespace Marrowgate.Soak;

/// <summary>
/// Mischief from a save at one stage, over many launches of the game. Between bouts the pilot plays on for a while, which
/// brings the monkey to screens that it would never earn; those frames do not count.
/// </summary>
internal sealed record Monkey(int Seed, int Stage, int FramesPerSecond, int Frames) : Job(Seed)
{
    private const float LongestLaunchSeconds = 240f;
    private const float LongestBoutSeconds = 12f;
    private const float LongestRestSeconds = 20f;

    protected override void Play(Outcome outcome)
    {
        var dice = new Random(Seed);
        MemoryStore? save = null;
        while (outcome.MonkeyFrames < Frames)
        {
            // Half the launches go on from the save that the last one left, which may be cut short as by a crash.
            bool startsOver = save is null || dice.Next(2) == 0;
            MemoryStore store = startsOver ? new MemoryStore() : save!;
            var options = new HostOptions
            {
                Seed = dice.Next(),
                FramesPerSecond = FramesPerSecond,
                IsPhone = dice.Next(4) == 0,
                Store = store,
                Prepare = startsOver ? () => WriteSave(dice) : null,
            };
            using HeadlessHost host = Launch(options, outcome);
            PlayLaunch(host, dice, outcome);
            save = dice.Next(2) == 0 ? store : CopyOf(store);
        }
    }

    private static MemoryStore CopyOf(MemoryStore store)
    {
        var copy = new MemoryStore();
        copy.Write(store.Load()!);
        return copy;
    }

    private static void LetPilotPlay(HeadlessHost host, float seconds)
    {
        var pilot = new Pilot(host);
        double end = host.Seconds + seconds;
        while (host.Seconds < end && SceneManager.ActiveScene == SceneRoutes.Game && !PlayFreeze.IsFrozen && Engine.Cover is null)
            pilot.Move();
    }

    private void WriteSave(Random dice)
    {
        if (Stage == 1)
            return;
        Saves.ResumeAt(Stage);
        Saves.GiveGear(
            dice.Next(Armory.Weapons.Length),
            dice.Next(Armory.Armors.Length),
            dice.Next(MetaProgression.MaxUpgradeLevel + 1));
        if (dice.Next(2) == 0)
            Saves.GiveBestGear();
        MetaProgression.Coins = dice.Next(2) * dice.Next(3000);
        IEnumerable<int> abilities = Enum.GetValues<MechanicType>().Select(ability => (int)ability).OrderBy(_ => dice.Next());
        Preferences.SetString(PlayerMechanicSystem.SaveKey, string.Join(',', abilities.Take(Stage / 10)));
    }

    private void PlayLaunch(HeadlessHost host, Random dice, Outcome outcome)
    {
        var mischief = new Mischief(host, dice);
        float seconds = LongestLaunchSeconds * dice.NextSingle();
        while (host.Seconds < seconds && outcome.MonkeyFrames < Frames && !Application.QuitRequested)
        {
            double before = host.Seconds;
            mischief.Make(LongestBoutSeconds * dice.NextSingle());
            outcome.MonkeyFrames += (long)Math.Round((host.Seconds - before) * FramesPerSecond);
            LetPilotPlay(host, LongestRestSeconds * dice.NextSingle());
        }
    }
}
