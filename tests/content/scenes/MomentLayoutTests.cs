using Marrowgate.Shots;

namespace Marrowgate.Tests.Content;

/// <summary>
/// Every moment that the studio photographs, played again without its pictures at the window sizes that players use:
/// in none of them does a text lie over another text or a button, or say a word of the code's.
/// </summary>
public sealed class MomentLayoutTests
{
    public static TheoryData<string, int, int> Moments()
    {
        var moments = new TheoryData<string, int, int>();
        foreach (string script in ShotScripts.All.Select(ShotScripts.NameOf))
        {
            foreach ((int width, int height) in new[] { (1024, 768), (1280, 720), (1920, 1080), (800, 600) })
                moments.Add(script, width, height);
        }

        return moments;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void NoTextLiesOverAnotherTextOrAButtonAndNoneSpeaksInCode(string script, int width, int height)
    {
        List<string> faults = [];
        using Studio studio = Studio.Inspecting(width, height, moment =>
        {
            faults.AddRange(TextClashes.Find().Select(clash => $"{moment}: {clash}"));
            faults.AddRange(World.FindAll<Label>().Where(label => label.Enabled && label.SceneObject.IsActive)
                .SelectMany(label => PlayerWords.Faults(label.Text)).Select(fault => $"{moment}: {fault}"));
        });

        Assert.True(studio.Shoot(script, ShotScripts.Play(ShotScripts.All.Single(each => ShotScripts.NameOf(each) == script))));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }
}
