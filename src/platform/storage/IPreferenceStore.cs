namespace Marrowgate.Platform.Storage;

/// <summary>Where preferences last between launches. A value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Takes over changes to be kept all together or not at all, without waiting. Null deletes a key.</summary>
    void Write(Dictionary<string, object?> changes);

    /// <summary>Waits until every write so far has been dealt with.</summary>
    void Flush();
}
