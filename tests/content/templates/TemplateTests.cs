/*
 * Gathers by reflection the templates held in static members of the game's assembly, and runs two
 * checks over them. The static table All is filled once, through TemplatesOf and Holds; its keys
 * become the theory's cases, and each case looks its template up again by key. The second test
 * compares the component types those templates carry with the ability and boss types declared in
 * the code.
 */
using System.Reflection;
using Marrowgate.Content;

namespace Marrowgate.Tests.Content;

public class TemplateTests
{
    /// <summary>
    /// Without FlattenHierarchy, inherited statics are left out, so a template is keyed by the type
    /// that declares it.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every template that the content keeps in a static member, alone or in a list.</summary>
    internal static readonly Dictionary<string, Template> All = typeof(MarrowgateGame).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(TemplatesOf)
        .DistinctBy(entry => entry.Template)
        .ToDictionary();

    public static TheoryData<string> Names => [.. All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATemplateSpawnsStepsDrawsAndGoesWithoutAnError(string name)
    {
        using TestGame game = TestGame.Start(SceneRoutes.Game);
        game.DrawList = new DrawList();
        Template template = All[name];
        SceneObject copy = template.Spawn(new Vector2(3f, 0f), parent: template.IsUi ? UiKit.FirstCanvas()!.Transform : null);
        game.Step(3);

        // A unit stays until each of its abilities has had its turn.
        game.DrawList = null;
        EnemyController? unit = copy.Get<EnemyController>();
        // High health keeps the unit alive through the 8 seconds below, and the handler heals the
        // player after each step for the same reason.
        unit?.SetHP(100_000);
        game.Stepped += () => PlayerController.Instance?.HealFull();
        game.Run(unit is null ? 0.5f : 8f);
        copy.Destroy();
        game.Run(0.5f);

        Assert.True(copy.IsDestroyed);
        Assert.DoesNotContain(unit, EnemyController.ActiveEnemies);
    }

    [Theory]
    [InlineData(typeof(EnemyAbility))]
    [InlineData(typeof(Drossvale.Abilities.BossAbility))]
    [InlineData(typeof(BossBrain), typeof(Boss_Explosion), typeof(BossController))]
    public void EveryAbilityAndBossBrainIsCarriedBySomeone(Type kind, params Type[] others)
    {
        using TestGame game = TestGame.Stage();

        // A boss's script gives it its abilities once it is made.
        IEnumerable<Type> carried = All.Values
            .SelectMany(template => template.Prototype.Get<EnemyController>() is null ? template.Prototype.Components : template.Spawn().Components)
            .Select(part => part.GetType());
        // IsSubclassOf leaves out the kind itself, so further types to look for come in through
        // others. Except matches exact types: carrying a subclass does not count for its base.
        IEnumerable<Type> parts = kind.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(kind)).Concat(others);

        Assert.Empty(parts.Except(carried));
    }

    /// <summary>
    /// Properties come before fields, and a null value yields nothing. The key joins type and
    /// template name, so two different templates sharing both would make ToDictionary throw.
    /// </summary>
    private static IEnumerable<(string Name, Template Template)> TemplatesOf(Type type) =>
        type.GetProperties(Statics).Where(member => Holds(member.PropertyType)).Select(member => member.GetValue(null))
            .Concat(type.GetFields(Statics).Where(member => Holds(member.FieldType)).Select(member => member.GetValue(null)))
            .SelectMany(value => value is Template one ? [one] : value as IEnumerable<Template> ?? [])
            .Select(template => ($"{type.Name}.{template.Name}", template));

    /// <summary>
    /// Judges the declared type, so arrays and lists of templates pass but a template kept in an
    /// object member does not.
    /// </summary>
    private static bool Holds(Type type) => type == typeof(Template) || type.IsAssignableTo(typeof(IEnumerable<Template>));
}
