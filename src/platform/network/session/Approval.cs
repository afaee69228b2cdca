namespace Marrowgate.Platform.Network;

/// <summary>The host's answer to a peer that wants to join.</summary>
public readonly record struct Approval(bool IsApproved, Vector2 PlayerPosition, string Reason)
{
    public static Approval Accept(Vector2 playerPosition) => new(true, playerPosition, "");

    public static Approval Refuse(string reason) => new(false, Vector2.Zero, reason);
}
