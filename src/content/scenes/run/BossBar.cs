using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The boss's name and hit points, under the stage read-out, with a notch where phase two begins.</summary>
public static class BossBar
{
    private static readonly Color Calm = Palette.Of('R');
    private static readonly Color Furious = Palette.Of('M');

    public static void Build(RunParts run)
    {
        LayoutRect holder = run.Hud.Layer("BossHealthBar");
        (Image track, Image fill) = holder.Bar("BossHp", Calm);

        // Where a wave shows its timer: the status line runs just below.
        track.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -123f), new Vector2(780f, 57f), pivot: new Vector2(0.5f));
        UiKit.Image("Halfway", track.Transform, Ink.Light, takesPointer: false).At(Alignment.Bottom, 0f, -6f, 6f, 15f);
        track.Transform.Picture("Skull", Icons.Skull).At(Alignment.Left, -30f, 0f, 60f, 60f);
        Label name = track.Transform.Text("BossName", "", TextSize.Body, Ink.Light).Filling();
        Slider slider = track.SceneObject.Add(new Slider { FillImage = fill, Interactable = false, Navigable = false });
        track.SceneObject.Add(new PhaseColor(slider));

        holder.SceneObject.Add(new BossHealthBar { bar = track.SceneObject, slider = slider, bossNameText = name });
    }

    private sealed class PhaseColor(Slider slider) : Component
    {
        protected override void OnLateFrame() => slider.FillImage?.Color = slider.Fraction > 0.5f ? Calm : Furious;
    }
}
