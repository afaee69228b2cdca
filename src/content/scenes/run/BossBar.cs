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
        LayoutRect bar = SceneObject.Ui("Bar", holder).Rect.Place(new Vector2(0.5f, 1f), new(0f, -186f), new(780f, 84f), new(0.5f));
        Label name = bar.Text("BossName", "", TextSize.Body, Ink.Light).At(Alignment.Top, 0f, 0f, 780f, 45f);

        (Image track, Image fill) = bar.Bar("BossHp", Calm);
        track.At(Alignment.Bottom, 0f, 0f, 780f, 36f);
        UiKit.Image("Halfway", track.Transform, Palette.Ink, takesPointer: false).Sized(6f, 30f);
        track.Transform.Picture("Skull", Icons.Skull).At(Alignment.Left, -42f, 0f, 60f, 60f);
        Slider slider = track.SceneObject.Add(new Slider { FillImage = fill, Interactable = false, Navigable = false });
        track.SceneObject.Add(new PhaseColor(slider));

        holder.SceneObject.Add(new BossHealthBar { bar = bar.SceneObject, slider = slider, bossNameText = name });
    }

    private sealed class PhaseColor(Slider slider) : Component
    {
        protected override void OnLateFrame() => slider.FillImage?.Color = slider.Fraction > 0.5f ? Calm : Furious;
    }
}
