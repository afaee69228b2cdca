namespace Marrowgate.Platform.Scenes;

/// <summary>Something that takes over the whole window, and the input, while the game stands suspended behind it.</summary>
public interface IScreenCover
{
    void Step(float realSeconds);

    void Draw(Overlay overlay);
}
