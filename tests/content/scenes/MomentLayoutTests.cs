using Marrowgate.Shots;

namespace Marrowgate.Tests.Content;

/// <summary>
/// Every moment that the studio photographs, played again without its pictures at the window sizes that players use:
/// in none of them does a text lie over another text or a button.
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
    public void NoTextLiesOverAnotherTextOrAButton(string script, int width, int height)
    {
        List<string> clashes = [];
        using Studio studio = Studio.Inspecting(
            width, height, moment => clashes.AddRange(TextClashes.Find().Distinct().Select(clash => $"{moment}: {clash}")));

        Assert.True(studio.Shoot(script, ShotScripts.Play(ShotScripts.All.Single(each => ShotScripts.NameOf(each) == script))));
        Assert.True(clashes.Count == 0, string.Join('\n', clashes.Distinct()));
    }
}
