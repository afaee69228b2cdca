namespace Marrowgate.Content.Art.Cast;

/// <summary>What a foe's face and pose show.</summary>
internal enum Mood
{
    Angry,
    Attacking,
    Hurt,
    Dead,
}
