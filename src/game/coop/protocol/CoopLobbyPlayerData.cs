using Marrowgate.Platform.Network;

/// <summary>One peer's entry in the lobby's list.</summary>
public record struct CoopLobbyPlayerData(ulong ClientId, FixedText PlayerName, int CharacterTypeIndex, bool IsReady) : IWireRecord
{
    public ulong ClientId = ClientId;
    public FixedText PlayerName = PlayerName;
    public int CharacterTypeIndex = CharacterTypeIndex;
    public bool IsReady = IsReady;

    /// <summary>The name as it may be shown: tidied here too, since a guest cannot tell that the host tidied it.</summary>
    public readonly string Name => CoopProfile.CleanName(PlayerName.ToString());

    public void Serialize(WireFields fields)
    {
        fields.Field(ref ClientId);
        fields.Field(ref PlayerName);
        fields.Field(ref CharacterTypeIndex);
        fields.Field(ref IsReady);
    }
}
