namespace Quorvane.Client.Platform;

/// <summary>The device's protected store of login tokens, apart from the ordinary settings.</summary>
public interface ITokenStore
{
    /// <summary>The stored value, or "" when there is none.</summary>
    string Get(string key);

    /// <summary>Stores a value.</summary>
    void Set(string key, string value);

    /// <summary>Removes a value.</summary>
    void Delete(string key);
}
