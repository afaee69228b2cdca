/*
 * Names the minibosses and gets their looks from FoeAnimation, which draws each on first read and
 * caches it. They differ only in body and eyes.
 */
namespace Marrowgate.Content.Art.Cast;

/// <summary>The minibosses. The auditor is a senior employee, the agile coach a team lead and the VIP an angry client.</summary>
public static class MiniBossArt
{
    public static Look SeniorEmployee => Of("senior-employee", "spectacles");
    public static Look TeamLead => Of("team-lead", "plain");
    public static Look AngryClient => Of("angry-client", "plain");
    public static Look SecurityChief => Of("security-chief", "shades");
    public static Look ITAdmin => Of("it-admin", "spectacles");
    public static Look Auditor => Of("auditor", "spectacles");
    public static Look AgileCoach => Of("agile-coach", "plain");
    public static Look VipClient => Of("vip-client", "shades");

    public static IReadOnlyList<(string Name, Look Look)> All =>
    [
        (nameof(SeniorEmployee), SeniorEmployee),
        (nameof(TeamLead), TeamLead),
        (nameof(AngryClient), AngryClient),
        (nameof(SecurityChief), SecurityChief),
        (nameof(ITAdmin), ITAdmin),
        (nameof(Auditor), Auditor),
        (nameof(AgileCoach), AgileCoach),
        (nameof(VipClient), VipClient),
    ];

    /// <summary>
    /// Stride gives them shoes, which add two rows to the height, and a walk that lifts the feet in
    /// turn. It also makes those tall enough to count as heavy topple over at the end of their
    /// death clip.
    /// </summary>
    private static Look Of(string body, string eyes) => FoeAnimation.Of(new Foe("minibosses/" + body, eyes, Gait.Stride));
}
