// Which enemy comes next.
public sealed partial class EnemySpawner
{
    public Template? PaperStackEnemy;
    public Template? PrinterEnemy;
    public Template? BinderEnemy;
    public Template? FilingCabinetEnemy;
    public Template? StaplerEnemy;
    public Template? CoffeMugEnemy;
    public Template? PaperShredderEnemy;
    public Template? ClockEnemy;
    public Template? WhiteboardEnemy;
    public Template? securityEnemy;
    public Template? elitePaperStackEnemy;
    public Template? eliteBinderEnemy;

    private readonly List<Template> pool = [];

    private void SpawnFromPool(Vector2 position)
    {
        // SpawnExternalEnemy refreshes the count, so several calls in a row each see the units
        // just added and stop at the cap. Only units drawn here get a chance to mutate; summoned
        // ones and minibosses bypass this method.
        if (currentEnemyCount < maxEnemyCount && SpawnExternalEnemy(DrawTemplate(), position) is { } unit)
            EnemyMutationSystem.TryMutate(unit);
    }

    /// <summary>
    /// The pool is rebuilt for every draw because Stage can rise between draws. A weight is the
    /// number of copies entered: at stage 5, with the first three templates assigned, there are 10
    /// + 6 + 3 = 19 entries, so a paper stack has 10 chances in 19. Null means nothing was
    /// eligible.
    /// </summary>
    private Template? DrawTemplate()
    {
        pool.Clear();
        Enter(PaperStackEnemy, weight: 10, fromStage: 1);
        Enter(PrinterEnemy, weight: 6, fromStage: 3);
        Enter(BinderEnemy, weight: 3, fromStage: 5);
        Enter(FilingCabinetEnemy, weight: 4, fromStage: 6);
        Enter(StaplerEnemy, weight: 4, fromStage: 7);
        Enter(CoffeMugEnemy, weight: 3, fromStage: 9);
        Enter(PaperShredderEnemy, weight: 3, fromStage: 12);
        Enter(ClockEnemy, weight: 2, fromStage: 16);
        Enter(WhiteboardEnemy, weight: 2, fromStage: 18);
        Enter(securityEnemy, weight: 2, fromStage: 20);
        Enter(elitePaperStackEnemy, weight: 2, fromStage: 22);
        Enter(eliteBinderEnemy, weight: 2, fromStage: 25);
        return pool.Count > 0 ? Chance.Pick(pool) : null;
    }

    private void Enter(Template? template, int weight, int fromStage)
    {
        if (template is null || Stage < fromStage)
            return;
        for (int i = 0; i < weight; i++)
            pool.Add(template);
    }
}
