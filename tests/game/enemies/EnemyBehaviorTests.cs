/*
 * Checks how enemies move, shoot and do harm when left to their own behaviour in the SparringRoom.
 * Dummies isolate a single trait, and the last test spawns whole enemies from their templates.
 * Many results are times or velocities, so the tests run the game until something happens and then
 * measure.
 */
using Marrowgate.Content.Templates;
using static Marrowgate.Tests.Game.SparringRoom;

namespace Marrowgate.Tests.Game;

public class EnemyBehaviorTests
{
    /// <summary>
    /// At a speed of 1 the unit closes in from 4.5, stands still at 3, and backs away at 0.7 of its
    /// speed from 2.9.
    /// </summary>
    [Theory]
    [InlineData(4.5f, -1f)]
    [InlineData(3f, 0f)]
    [InlineData(2.9f, 0.7f)]
    public void ARangedUnitKeepsItsDistance(float distance, float velocity)
    {
        using TestGame game = Open();
        EnemyController unit = Dummy(distance, dummy => dummy.speed = 1f, new EnemyRanged());
        game.Step();

        Assert.Equal(velocity, unit.rb!.Velocity.X, 0.001f);
    }

    /// <summary>
    /// Against the first case, doubling the contact cooldown adds 0.55 seconds between shots, and a
    /// stunning projectile adds 0.45.
    /// </summary>
    [Theory]
    [InlineData(0.45f, false, 1.25f)]
    [InlineData(0.9f, false, 1.8f)]
    [InlineData(0.45f, true, 1.7f)]
    public void SlowHittersAndStunnersFireLessOften(float contactCooldown, bool stuns, float interval)
    {
        using TestGame game = Open();
        Template shot = stuns ? EnemyShots.Staple : EnemyShots.Ink;
        Dummy(4f, unit => (unit.damageCooldown, unit.projectilePrefab) = (contactCooldown, shot), new EnemyRanged());
        float start = Clock.Time;
        game.RunUntil(() => World.Find<EnemyBullet>() is not null);

        // Time is only seen frame by frame, hence the tolerance.
        Assert.Equal(interval, Clock.Time - start, 0.04f);
    }

    [Theory]
    [InlineData(false, 0.15f)]
    [InlineData(true, 1f)]
    public void AStapleFliesThroughEnemiesAndStunsLongerFromAMutant(bool mutant, float stun)
    {
        using TestGame game = Open();
        // This unit stands between shooter and player, with a collider the staple has to pass.
        Dummy(2f, null, new CircleCollider());
        Dummy(4f, unit => (unit.projectilePrefab, unit.isMutated, unit.mutationType) = (EnemyShots.Staple, mutant, "LongStun"))
            .TryFireProjectile(Player.Position);
        game.RunUntil(() => Player.IsLocked);
        // The stun is measured from the frame the player locks to the frame of release.
        float struck = Clock.Time;
        game.RunUntil(() => !Player.IsLocked);

        Assert.Equal(stun, Clock.Time - struck, 0.04f);
        Assert.Null(World.Find<EnemyBullet>());
    }

    [Fact]
    public void ADasherChargesWhereThePlayerWas()
    {
        using TestGame game = Open();
        EnemyController unit = Dummy(10f, dummy => dummy.speed = 1f, new EnemyDash());
        // A velocity above the walking speed of 1 marks the start of the charge. The player is
        // then moved far off the line, and the dasher must still fly straight to the left.
        game.RunUntil(() => unit.rb!.Velocity.Length() > 1f);
        Player.Position = new Vector2(0f, 20f);
        game.Step(5);

        Assert.Equal(new Vector2(-2.5f, 0f), unit.rb!.Velocity);
    }

    [Fact]
    public void APuddleSlowsAndStingsUntilItDries()
    {
        using TestGame game = Open();
        float speed = Player.MoveSpeed;
        EnemyShots.Puddle.Spawn(Player.Position);
        // Within 1.2 seconds the puddle stings twice and holds the player at 0.7 of normal speed.
        // After 4.7 seconds it has dried, and the speed is back to exactly its old value.
        game.Run(1.2f);
        Assert.Equal(2, Wounds);
        Assert.Equal(0.7f * speed, Player.MoveSpeed, 0.001f);

        game.Run(3.5f);
        Assert.Equal(speed, Player.MoveSpeed);
    }

    [Fact]
    public void TheSpecialistsEachDoTheirOwnHarm()
    {
        void Meet(Template enemy, Func<bool> harmDone)
        {
            using TestGame game = Open();
            EnemyController unit = enemy.Spawn(new Vector2(9f, 0f)).Get<EnemyController>()!;
            game.RunUntil(harmDone, seconds: 12f);
            // Being farther off than 1.2 shows that the harm came from the enemy's special means
            // and not from contact.
            Assert.True(unit.DistanceToPlayer(Player.Transform) > 1.2f, $"{enemy} had to touch the player.");
        }

        // Each enemy meets the player in a room of its own, so harm left by one cannot satisfy the
        // condition of the next.
        Meet(Enemies.PaperShredder, () => Wounds > 0);
        Meet(Enemies.Clock, () => Player.MoveSpeed < 4f);
        Meet(Enemies.Whiteboard, () => World.FindAll<MarkerLineZone>().Count > 5);
        Meet(Enemies.CoffeMug, () => World.Find<CoffeePuddle>() is not null);
    }
}
