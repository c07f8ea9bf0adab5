using Quorvane.Backend.Economy;
using Quorvane.Backend.Economy.Rewards;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>The player's profile, the tutorial flag and the joining bonus.</summary>
internal sealed class ProfileEndpoints(Database database, AuthGate gate, Profiles profiles, JoiningBonus bonus,
    Wallets wallets, RewardTimers timers, AccountSettings settings)
{
    public const string BadAvatar = "Please choose an avatar.";
    public const string BadCountry = "Please choose a country.";
    public const string BonusGone = "The joining bonus has already been claimed.";

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapGet("user-profile", (HttpContext c, ProfileEndpoints e) => e.Show(c));
        api.MapPut("user-profile", (HttpContext c, ProfileEndpoints e) => e.Update(c));
        api.MapPut("tutorial", (HttpContext c, ProfileEndpoints e) => e.TutorialDone(c));
        api.MapGet("claim-login-bonus", (HttpContext c, ProfileEndpoints e) => e.BonusState(c));
        api.MapPost("claim-login-bonus", (HttpContext c, ProfileEndpoints e) => e.ClaimBonus(c));
    }

    private IResult Show(HttpContext context)
    {
        var session = gate.Require(context);
        var user = database.Read(c => profiles.User(Players.Find(c, session.PlayerId)!, Wallets.Read(c, session.PlayerId),
            timers.Read(c, session.PlayerId)));
        return Replies.Of(new RES_UserProfileUpdated { data = user, meta = Replies.Ok() });
    }

    private async Task<IResult> Update(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<REQ_UpdateProfile>(context);
        var refusal = !ProfileRules.IsName(request.username, settings)
            ? $"Please enter a name of {settings.NameMinLength} to {settings.NameMaxLength} characters."
            : ProfileRules.Avatar(request.avatar, settings) is null ? BadAvatar
            : request.country_id.Length > 0 && !ProfileRules.IsCountry(request.country_id, settings) ? BadCountry
            : null;
        if (refusal is not null)
            return Replies.Of(new RES_UpdateProfileResponse { meta = Replies.Refused(refusal) });
        var (player, wallet) = database.Write((c, t) =>
        {
            var known = Players.Find(c, session.PlayerId, t)!;
            var country = request.country_id.Length > 0 ? request.country_id.Trim() : known.Country;
            Players.UpdateProfile(c, t, session.PlayerId, request.username.Trim(),
                ProfileRules.Avatar(request.avatar, settings)!.Value, country);
            return (Players.Find(c, session.PlayerId, t)!, Wallets.Read(c, session.PlayerId, t));
        });
        return Replies.Of(new RES_UpdateProfileResponse
        {
            data = profiles.Login(player, wallet),
            meta = Replies.Ok("Profile updated"),
        });
    }

    private IResult TutorialDone(HttpContext context)
    {
        var session = gate.Require(context);
        database.Write((c, t) =>
        {
            Players.MarkTutorialWatched(c, t, session.PlayerId);
            return 0;
        });
        return Replies.Status(ReplyCodes.Ok, "Tutorial completed");
    }

    private IResult BonusState(HttpContext context)
    {
        var session = gate.Require(context);
        var player = database.Read(c => Players.Find(c, session.PlayerId)!);
        return Replies.Of(new RES_FirstLoginBonus
        {
            data = new LoginBounsData { loginBonusadded = !player.BonusClaimed, loginBonus = bonus.Describe() },
            meta = new Meta { code = ReplyCodes.Ok, message = Replies.Done },
        });
    }

    /// <summary>Pays the joining bonus once: the flag and the ledger key both guard it, in one transaction.</summary>
    private async Task<IResult> ClaimBonus(HttpContext context)
    {
        var session = gate.Require(context);
        await RequestBody.Read<REQ_DeleteUserProfile>(context);
        var paid = database.Write((c, t) =>
            Players.ClaimBonus(c, t, session.PlayerId)
            && wallets.Apply(c, t, session.PlayerId, bonus.Payment(session.PlayerId)) == WalletOutcome.Applied);
        return Replies.Of(new RES_DeleteUserProfile
        {
            meta = paid
                ? new Meta { code = ReplyCodes.Ok, message = "Joining bonus claimed" }
                : new Meta { code = ReplyCodes.Refused, message = BonusGone },
        });
    }
}
