namespace Marrowgate.Content.Art.Cast;

/// <summary>What sets one worker apart from another. Colours are palette letters, from dark to light.</summary>
/// <param name="Name">What the worker is called.</param>
/// <param name="Top">The torso's grids in the worker sheet.</param>
/// <param name="Sleeves">Two shades.</param>
/// <param name="Trousers">Two shades.</param>
/// <param name="Haircut">The hair's grids in the worker sheet.</param>
/// <param name="Hair">Three shades.</param>
/// <param name="Skin">Two shades.</param>
internal sealed record Outfit(
    string Name, string Top, string Sleeves, string Trousers, string Haircut, string Hair, string Skin = "sS")
{
    public const int Width = 22;
    public const int Height = 29;

    /// <summary>The worker in a pose, without an outline.</summary>
    public Bitmap Draw(WorkerPose pose)
    {
        string facing = pose.Facing.ToString().ToLowerInvariant();
        string side = pose.Facing == Facing.Side ? "side-" : "";
        var figure = new Bitmap(Width, Height);
        figure.Draw(Layer($"legs-{side}{pose.Legs}").Swapped("nN", Trousers), 0, 0);
        figure.Draw(Layer($"{Top}-{facing}").Swapped("sS", Skin), 0, pose.Slouch);
        figure.Draw(Layer(side + "head").Swapped("sS", Skin), 0, pose.Slouch);
        if (pose.Facing != Facing.Up)
            figure.Draw(Layer($"face-{side}{pose.Face}"), 0, pose.Slouch);
        figure.Draw(Layer($"hair-{Haircut}-{facing}").Swapped("EaA", Hair), 0, pose.Slouch);
        if (pose.Prop is not null)
            figure.Draw(Layer(pose.Prop), 0, pose.Slouch);
        return figure.Draw(Layer($"arms-{side}{pose.Arms}").Swapped("gGsS", Sleeves + Skin), 0, pose.Slouch);
    }

    private static Bitmap Layer(string name) => Sheets.Grid("worker/" + name);
}
