namespace Marrowgate.Platform.Network;

/// <summary>Who may send a remote call.</summary>
internal enum CallSender
{
    Anyone,
    Owner,
    Host,
}
