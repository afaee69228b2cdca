/*
 * Gathers the name of each asset that fails to load into one list, so a single failure reports
 * them together. The names come from string constants found by reflection, from names built out of
 * enum values, and from the pixel font's name. Empty media fields are then looked for twice: on
 * the prototypes of the templates, and on the objects of each scene after it has been loaded and
 * stepped. One running game serves the whole test, so the scenes are visited in turn and a field
 * is read in the state its scene has left it in.
 */
using System.Collections;
using System.Reflection;

namespace Marrowgate.Tests.Content;

/// <summary>Every picture, clip and sound that the game asks for, by path or through a field, is there.</summary>
public sealed class ResourceTests
{
    /// <summary>
    /// Private constants count too. Inherited static fields need no extra flag, since each type of
    /// the assembly is visited itself.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Compared with a field's declared type exactly, so a field declared as a base type, or as a
    /// list of these, is not examined.
    /// </summary>
    private static readonly Type[] Media = [typeof(Sprite), typeof(AudioClip), typeof(AnimatorController), typeof(VideoClip)];

    private static readonly string[] Scenes =
        [SceneRoutes.Menu, SceneRoutes.Shop, SceneRoutes.Game, SceneRoutes.CoopProfile, SceneRoutes.CoopLobby, SceneRoutes.CoopGame];

    /// <summary>Fields that only stand in for what a designed screen already shows.</summary>
    private static readonly string[] Overrides =
    [
        "ShopFeedbackUI.messageBackgroundSprite", "ShopFeedbackUI.panelSprite", "ShopFeedbackUI.buttonSprite",
        "ShopFeedbackUI.watchAdButtonSprite",
    ];

    [Fact]
    public void EverythingAskedForResolves()
    {
        using TestGame game = TestGame.Start(SceneRoutes.Menu);
        // Loading as object accepts whatever kind of asset lies at the path; only a path that
        // yields nothing is missing.
        List<string> missing = [.. PathsInTheGame().Where(path => Assets.Load<object>(path) is null)];
        missing.AddRange(Enum.GetValues<MechanicType>()
            .Where(ability => ability != MechanicType.None && PlayerMechanicSystem.LoadAbilityIcon(ability) is null)
            .Select(ability => $"the icon of {ability}"));
        missing.AddRange(Enum.GetValues<BossType>()
            .SelectMany(boss => (string[])[$"BossCutscenes/{boss}_Intro", $"BossCutscenes/{boss}_Defeat"])
            .Where(comic => Assets.Load<Sprite>(comic) is null));
        if (!Assets.LoadAll<Font>().Any(font => font.Name == PixelFontUtility.PixelFontName))
            missing.Add(PixelFontUtility.PixelFontName);

        // Inactive children are included, because a part that starts switched off still needs its
        // pictures and sounds.
        missing.AddRange(TemplateTests.All.Values
            .SelectMany(template => template.Prototype.GetAllInChildren<Component>(includeInactive: true))
            .SelectMany(part => EmptyFields(part).Select(field => $"{part.SceneObject.Name}.{field}")));

        foreach (string scene in Scenes)
        {
            game.Load(scene);
            // Fields that components fill while the scene starts are read only after these steps;
            // reading them straight after the load could report them as empty.
            game.Step(2);
            missing.AddRange(World.Objects(includeInactive: true)
                .Where(thing => !IsDormantWorker(thing))
                .SelectMany(thing => thing.Components)
                .SelectMany(part => EmptyFields(part).Select(field => $"{scene}: {part.SceneObject.Name}.{field}")));
        }

        // Several objects of one name in a scene can lack the same field, which is then reported
        // once.
        Assert.Empty(missing.Distinct());
    }

    /// <summary>The paths that the game keeps in constants of its own.</summary>
    private static IEnumerable<string> PathsInTheGame() =>
        typeof(SceneRoutes).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field is { IsLiteral: true, Name: var name } && field.FieldType == typeof(string)
                && (name.EndsWith("Resource", StringComparison.Ordinal) || name == "ResourcePath"))
            .Select(field => (string)field.GetRawConstantValue()!);

    /// <summary>The co-op arena is a copy of the single-player floor whose own worker is switched off before it wakes.</summary>
    private static bool IsDormantWorker(SceneObject thing) =>
        SceneManager.ActiveScene == SceneRoutes.CoopGame && !thing.IsActive && thing.Transform.Root.SceneObject.Get<PlayerController>() is not null;

    /// <summary>
    /// Works on the component's runtime type and gives names such as "ShopPanel.icon", the form in
    /// which Overrides lists its exceptions. An array is empty when it is null or has no elements,
    /// because arrays are collections with a Count.
    /// </summary>
    private static IEnumerable<string> EmptyFields(Component part) =>
        part.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => Media.Contains(field.FieldType) || field.FieldType.IsArray && Media.Contains(field.FieldType.GetElementType()))
            .Where(field => field.GetValue(part) is null or ICollection { Count: 0 })
            .Select(field => $"{part.GetType().Name}.{field.Name}")
            .Except(Overrides);
}
