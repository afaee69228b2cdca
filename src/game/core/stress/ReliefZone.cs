/// <summary>A corner of the office where stress drains away, and a player who stands still puts their feet up.</summary>
public sealed partial class ReliefZone : Component
{
    /// <summary>Not in use: the balance table sets the rate.</summary>
    public float stressReducePerSecond = 15f;

    /// <summary>Seconds of standing still between two ways of relaxing.</summary>
    public float animationCooldown = 2.5f;

    private PlayerController? player;
    private bool playerInside;
    private float animTimer;

    protected override void OnCreate()
    {
        if (createRuntimeVisuals)
            SetupRuntimeVisuals();
    }

    protected override void OnFrame()
    {
        UpdateVisuals();
        if (player.Alive() is not { } visitor)
            return;
        StressSystem.Instance?.AddStress(-GameBalanceConfig.Active.stressReductionFromWater * Clock.Delta);
        if (visitor.IsMoving())
            return;

        animTimer -= Clock.Delta;
        if (animTimer <= 0f)
        {
            visitor.PlayRandomRelief();
            animTimer = animationCooldown;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        playerInside = true;
        player = other.Get<PlayerController>();
        animTimer = 0f;
        player?.FlashEffectPublic();
        player?.ReliefFeedback();
        PlayEnterFeedback();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        player = null;
        playerInside = false;
    }
}
