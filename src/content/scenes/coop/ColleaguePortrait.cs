/*
 * Puts a portrait image under a parent and asks the given delegate for the character again on each
 * late frame, so a seat that fills or empties needs no event.
 */
using Marrowgate.Content.Art.Cast;

namespace Marrowgate.Content.Scenes;

/// <summary>Shows the character of whoever holds a seat, and nothing while it is empty.</summary>
internal sealed class ColleaguePortrait(Image picture, Func<int?> characterType) : Component
{
    public static Image Build(Transform parent, Func<int?> characterType)
    {
        Image picture = parent.Picture("Portrait", null);
        picture.SceneObject.Add(new ColleaguePortrait(picture, characterType));
        return picture;
    }

    /// <summary>
    /// Settles the picture at once, rather than leaving it until the next late frame.
    /// </summary>
    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        picture.Sprite = characterType() is { } type ? WorkerArt.Colleague(type).Still : null;
        picture.Enabled = picture.Sprite is not null;
    }
}
