namespace Marrowgate.Platform.Scenes;

/// <summary>Something that a reference can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
