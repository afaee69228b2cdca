using Marrowgate.Shots;

namespace Marrowgate.Tests.Content;

/// <summary>
/// Every moment that the studio draws (snapped, photographed, timed or laid out on a sheet), played again without its
/// pictures at the window sizes that players use: each has something to read; in none does a text lie over another
/// text or a button, leave the window or the panel it belongs to, run over the edge of a panel under it, or say a word
/// of the code's.
/// </summary>
public sealed class MomentLayoutTests
{
    public static TheoryData<string, int, int> Moments()
    {
        var moments = new TheoryData<string, int, int>();
        foreach (string script in ShotScripts.All.Select(ShotScripts.NameOf))
        {
            foreach ((int width, int height) in new[] { (1024, 768), (1280, 720), (1920, 1080), (2560, 1080), (800, 600) })
                moments.Add(script, width, height);
        }

        return moments;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void EveryMomentHasTextsThatLieWellAndSpeakToThePlayer(string script, int width, int height)
    {
        List<(string Moment, string Fault)> faults = [];
        int seen = 0;
        using Studio studio = Studio.Inspecting(width, height, moment =>
        {
            seen++;
            if (!moment.Heard)
                faults.AddRange(Read(moment).Select(fault => (moment.Name, fault)));
        });

        Assert.True(studio.Shoot(script, ShotScripts.Play(ShotScripts.All.Single(each => ShotScripts.NameOf(each) == script))));
        Assert.True(seen > 0, $"{script} neither draws nor plays anything.");
        Assert.True(faults.Count == 0, string.Join('\n', faults.DistinctBy(fault => fault.Fault).Select(fault => $"{fault.Moment}: {fault.Fault}")));
    }

    /// <summary>What a script draws reaches the looker whichever way it is drawn, at the window size it is drawn in.</summary>
    [Fact]
    public void TheStudioLetsTheLookerSeeEveryMomentItDraws()
    {
        List<(string Name, string Kind, int Width)> seen = [];
        using Studio studio = Studio.Inspecting(1280, 720, moment =>
            seen.Add((moment.Name, moment.Heard ? "sound" : moment.Sheet is null ? "screen" : "sheet", Screen.Width)));

        Assert.True(studio.Shoot("Trial", trial =>
        {
            HeadlessHost game = trial.Start(SceneRoutes.Menu);
            trial.Snap("menu");
            trial.Photograph();
            trial.FrameTimes(game, () => game.Run(0.1f));
            trial.InWindow(1024, 768, small =>
            {
                small.Start(SceneRoutes.Menu);
                small.Snap("menu");
            });
            var sheet = new ContactSheet(200, zoom: 1);
            sheet.Entry("A PICTURE", new Bitmap(8, 8));
            trial.Save("sheet", sheet, default);
            trial.Save("beep", new float[16]);
        }));
        Assert.Equal(
        [
            ("menu", "screen", 1280), ("Trial, picture 1", "screen", 1280), ("Trial, shown 2", "screen", 1280),
            ("menu-1024x768", "screen", 1024), ("sheet", "sheet", 1024), ("beep", "sound", 1024),
        ],
        seen);
    }

    /// <summary>A moment with nothing to read fails, as a blank screen or a sheet of pictures alone; a sheet's caption must lie clear.</summary>
    [Fact]
    public void AMomentWithNothingToReadFails()
    {
        using (TestGame.Stage(() => new SceneObject("Main Camera").Add(new Camera())))
            Assert.Equal(["nothing on the screen to read"], Read(new Moment("blank")));

        var pictures = new ContactSheet(200, zoom: 1);
        pictures.Entry("", new Bitmap(8, 8));
        Assert.Equal(["nothing on the sheet to read"], Read(new Moment("pictures", pictures)));
    }

    private static IEnumerable<string> Read(Moment moment)
    {
        if (moment.Sheet is { } sheet)
            return ReadSheet(sheet);
        var screen = ShownScreen.Read();
        string[] texts = [.. screen.Texts];
        IEnumerable<string> labels = World.FindAll<Label>().Where(label => label.Enabled && label.SceneObject.IsActive).Select(label => label.Text);
        return [
            .. texts.Length == 0 ? (string[])["nothing on the screen to read"] : [],
            .. screen.Clashes(),
            .. screen.Overhangs(),
            .. texts.Concat(labels).Distinct().SelectMany(PlayerWords.Faults),
        ];
    }

    /// <summary>A sheet's captions each stand clear of everything else on it, inside it.</summary>
    private static IEnumerable<string> ReadSheet(ContactSheet sheet)
    {
        (string? Caption, Rect Area)[] parts = [.. sheet.Parts];
        var page = new Rect(Vector2.Zero, sheet.Size);
        foreach ((string? caption, Rect area) in parts.Where(part => !string.IsNullOrWhiteSpace(part.Caption)))
        {
            if (area.Intersect(page) != area)
                yield return $"the caption \"{caption}\" {area} leaves the sheet {page}";
            foreach ((string? other, Rect next) in parts.Where(part => part.Area != area && part.Area.Overlaps(area)))
                yield return $"the caption \"{caption}\" {area} lies over {(other is null ? "a picture" : $"the caption \"{other}\"")} {next}";
            foreach (string fault in PlayerWords.Faults(caption!))
                yield return fault;
        }

        if (!parts.Any(part => !string.IsNullOrWhiteSpace(part.Caption)))
            yield return "nothing on the sheet to read";
    }
}
