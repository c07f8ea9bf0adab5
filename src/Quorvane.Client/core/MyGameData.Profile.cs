using Quorvane.Protocol;

namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>The one profile of the player.</summary>
    public static UserProfile userProfile = new();

    /// <summary>Raised by <see cref="refreshProfile"/>: every wallet and profile view follows it.</summary>
    public static event Action<UserProfile>? OnUserProfileUpdated;

    /// <summary>Takes a reply's wallet: the coin and gem totals, and the inventory rebuilt in reply order. Raises nothing.</summary>
    public static void UpdateUserProfile(UpdatedUserProfileData? data)
    {
        if (data is null) return;
        userProfile.coins = data.coins;
        userProfile.gems = data.gems;
        userProfile.inventory.Clear();
        if (data.powerups is null) return;
        foreach (var power in data.powerups) userProfile.inventory.Add(new PowerUpData((PowerTypes)power.powerupType, power.count));
    }

    /// <summary>Tells every listener that the profile changed.</summary>
    public static void refreshProfile() => OnUserProfileUpdated?.Invoke(userProfile);

    private static void ResetProfile()
    {
        userProfile = new UserProfile();
        OnUserProfileUpdated = null;
    }
}
