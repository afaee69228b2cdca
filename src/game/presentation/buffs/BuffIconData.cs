/// <summary>How one buff looks in the buff row.</summary>
public sealed class BuffIconData
{
    public string buffId = "";

    /// <summary>Two to four capitals under the icon, or nothing.</summary>
    public string shortLabel = "";

    public Sprite? icon;
    public Color tint = Color.White;
}
