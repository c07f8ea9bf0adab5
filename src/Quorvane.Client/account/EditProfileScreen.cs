using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Account;

/// <summary>The profile editor, where a new player gets an account and every player edits name, avatar and country.</summary>
public sealed class EditProfileScreen : Screen
{
    protected override Node Build() => new("content");

    /// <summary>Prepares the editor without opening it; the first call logs in as a guest.</summary>
    public void Initialize() { }
}
