namespace Quorvane.Client.Account;

/// <summary>The account views' tuning values.</summary>
public static class AccountTuning
{
    /// <summary>The country sent for a player who has none yet.</summary>
    public const string DefaultCountry = "India";

    /// <summary>The longest name the back end keeps, in characters.</summary>
    public const int NameMaxLength = 16;

    /// <summary>Avatar grid columns by device class.</summary>
    public const int PhoneColumns = 3, TabletColumns = 4;

    /// <summary>The gap the avatar grid's cell size allows for between columns, and the largest cell side.</summary>
    public const float GridGap = 20, MaxCell = 250;

    /// <summary>How long and how often the games account's picture is looked for, in real seconds.</summary>
    public const float PictureBudget = 20, PictureStep = 0.2f;

    /// <summary>The JPEG quality of an uploaded picture.</summary>
    public const int UploadQuality = 90;

    /// <summary>The avatars on one row of the profile screen.</summary>
    public const int ProfileRowLength = 4;

    /// <summary>The profile editor's heading for a new player and for one who came to edit.</summary>
    public const string WelcomeTitle = "Welcome!", WelcomeLine = "Pick a name, a face and a flag to play under",
        EditTitle = "Your Profile", EditLine = "Choose how other players see you";

    /// <summary>The labels of the buttons that log in to another account and log out of this one.</summary>
    public const string LogIn = "Log In", LogOut = "Log Out";

    /// <summary>The labels of the link buttons.</summary>
    public const string Unlink = "Unlink", PlayGames = "Login with Play Games", Facebook = "Login with Facebook", Apple = "Login with Apple";

    /// <summary>
    /// What the hint beside a link button offers: the account kept with the games account, since linking pays nothing
    /// once the joining bonus is taken.
    /// </summary>
    public const string LinkReward = "Keep your progress";
}
