using Quorvane.Client.Platform;
using Quorvane.Desktop.Files;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// The desktop's games sign-in service: one local player for the computer's user, with a secret id made once, the
/// system's user name and a portrait drawn from the id. Like a real service it answers a sign-in on a later
/// frame, and its picture arrives a little after that.
/// </summary>
public sealed class LocalGamesAccount(string secretFile, Func<Stage> stage) : IGamesAccount
{
    /// <summary>Seconds of the stage's real time from sign-in until the picture is there.</summary>
    public const double PictureDelay = 0.6;

    /// <summary>The longest display name the game accepts.</summary>
    private const int NameLength = 16;

    private readonly Lazy<string> id = new(() => OwnerOnly.Secret(secretFile));
    private bool active;
    private double signedInAt;
    private SKImage? picture;

    /// <inheritdoc />
    public bool IsAuthenticated { get; private set; }

    /// <inheritdoc />
    public bool HasLocalPlayer => true;

    /// <inheritdoc />
    public string PlayerId => id.Value;

    /// <inheritdoc />
    public string PlayerName { get; } = DisplayName(Environment.UserName);

    /// <inheritdoc />
    public SKImage? Picture
    {
        get
        {
            if (!IsAuthenticated || stage().Time.RealTime - signedInAt < PictureDelay) return null;
            return picture ??= GamesPortrait.Draw(PlayerId);
        }
    }

    /// <inheritdoc />
    public void Activate() => active = true;

    /// <inheritdoc />
    public void Authenticate(Action<bool> done)
    {
        var on = stage();
        on.Post(() =>
        {
            if (!active) Log.Warn("The games service was asked to sign in before it was activated.");
            else if (!IsAuthenticated)
            {
                _ = id.Value;
                IsAuthenticated = true;
                signedInAt = on.Time.RealTime;
            }
            done(IsAuthenticated);
        });
    }

    /// <summary>The system's user name as the game takes it: printable, at most 16 letters (never half of one), never empty.</summary>
    public static string DisplayName(string userName)
    {
        var name = new string([.. userName.Where(c => !char.IsControl(c))]).Trim();
        var letters = new System.Globalization.StringInfo(name);
        if (letters.LengthInTextElements > NameLength) name = letters.SubstringByTextElements(0, NameLength).TrimEnd();
        return name.Length > 0 ? name : "Player";
    }
}
