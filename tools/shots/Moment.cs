namespace Marrowgate.Shots;

/// <summary>
/// What an inspecting studio hands to its looker: a moment of the game as it stands now, by name; a sheet that a script
/// laid out without the game, with its captions; or a sound, which shows nothing.
/// </summary>
public sealed record Moment(string Name, ContactSheet? Sheet = null, bool Heard = false);
