/*
 * Defines templates for three usable machines and a rest zone. The machines go through Equip,
 * which gives the root a trigger, an indicator, a cooldown dial and the equipment component, and
 * puts the picture on a child of its own. The relief corner adds its few components itself. The
 * colliders are triggers, so they notice a worker without blocking the way.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Templates;

/// <summary>The office equipment that a worker can use, and the corner to rest in. None of it stands in anyone's way.</summary>
public static class Fixtures
{
    /// <summary>
    /// Above the player at 30, below enemy shots at 70.
    /// </summary>
    private const int DialOrder = 50;
    private const int DialPixels = 22;

    public static Template CoffeeMachine { get; } = new("CoffeeMachine", root =>
        Equip(root, ThingArt.CoffeeMachine, new CoffeeMachine()));

    public static Template WaterDispenser { get; } = new("WaterDispenser", root =>
        Equip(root, ThingArt.WaterDispenser, new WaterDispenser()));

    public static Template Printer { get; } = new("OfficePrinter", root =>
    {
        var printer = new PrinterInteractable
        {
            bulletPrefab = PlayerShots.Paper,
            firePoint = root.Child("FirePoint", new Vector2(0f, 0.2f)).Transform,
        };
        // Equip returns the picture's child, so the animator lands beside the sprite renderer and
        // not on the root.
        Equip(root, ThingArt.Printer, printer).Add(new Animator { Controller = ThingArt.PrinterAnimator });
    });

    public static Template ReliefCorner { get; } = new("ReliefZone", root =>
    {
        root.Layer = Layers.Zone;
        // One below the puddles, so that a puddle in the corner stays visible.
        root.Child("Visual").Add(new SpriteRenderer { Sprite = ThingArt.ReliefCorner, SortingOrder = Depth.Puddles - 1 });
        root.Add(new BoxCollider { Size = ThingArt.ReliefCorner.Size, IsTrigger = true });
        root.Add(new ReliefZone { signFontSize = 20f });
    });

    /// <summary>Returns the child that shows the picture.</summary>
    private static SceneObject Equip(SceneObject root, Sprite picture, InteractiveObject equipment)
    {
        root.Layer = Layers.Zone;
        root.Add(new CircleCollider { Radius = 0.9f, IsTrigger = true });
        equipment.visualIndicator = root.Add(new InteractableVisualIndicator { verticalOffset = new Vector2(0f, 1.4f) });
        AddDial(root, equipment);
        // Goes on after its indicator and dial are assigned, so it has both from the moment it
        // joins the object.
        root.Add(equipment);
        return root.Child("Visual").Add(new SpriteRenderer { Sprite = picture, SortingOrder = Depth.Furniture }).SceneObject;
    }

    /// <summary>A round dial in the arrow's place, laid out in the art's own pixels.</summary>
    private static void AddDial(SceneObject root, InteractiveObject equipment)
    {
        LayoutRect dial = SceneObject.Ui("CooldownUI", root.Transform).Rect;
        dial.Place(Alignment.Center, 0f, 1.5f, DialPixels, DialPixels);
        // Turns one layout unit into one art pixel, so the dial measures 22 art pixels across.
        dial.LocalScale = new Vector2(1f / Sprite.DefaultPixelsPerUnit);
        Image Disc(string name, int pixels, Color color)
        {
            Image disc = UiKit.Image(name, dial, color, Shapes.Disc(pixels), takesPointer: false);
            disc.Rect.SizeDelta = new Vector2(pixels);
            return disc;
        }

        equipment.cooldownCanvas = dial.SceneObject.Add(new Canvas { InWorld = true, SortingOrder = DialOrder });
        // Added first, to lie under the fill and the text. The fill is 22 - 4 = 18 pixels wide,
        // which leaves a rim of 2 all round.
        Disc("CooldownBG", DialPixels, Palette.Ink);
        equipment.cooldownFill = Disc("CooldownFill", DialPixels - 4, Palette.Of('b'));
        equipment.cooldownFill.Fill = FillMode.CounterClockwise;
        equipment.cooldownText = UiKit.Label("CooldownText", dial, "", fontSize: 12f);
    }
}
