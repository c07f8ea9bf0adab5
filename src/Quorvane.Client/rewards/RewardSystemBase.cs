using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>What a server-driven reward view knows of itself: its kind, where it fetches its state and where it claims.</summary>
public sealed class RewardEndpoints
{
    public string FetchDataEndpoint = "";
    public string ClaimRewardEndpoint = "";
    public RewardSystemType rewardSystemType;

    public void Init(RewardSystemType type, string fetchDataEndpoint, string claimRewardEndpoint) =>
        (rewardSystemType, FetchDataEndpoint, ClaimRewardEndpoint) = (type, fetchDataEndpoint, claimRewardEndpoint);

    /// <summary>GET of the state, the reply handed on whatever its code.</summary>
    public void Fetch<TRes>(Component owner, Action<TRes> callback, bool showLoading) where TRes : new() =>
        owner.StartRoutine(ApiCalls.instance.MakeGetApiCall(FetchDataEndpoint, callback, showLoading));

    /// <summary>POST of a claim, the reply handed on whatever its code; the loader shows.</summary>
    public void Claim<TReq, TRes>(Component owner, TReq data, Action<TRes> callback) where TRes : new() =>
        owner.StartRoutine(ApiCalls.instance.MakePostApiCall<TReq, TRes>(ClaimRewardEndpoint, data, callback));

    /// <summary>POST of a claim: code 1 reaches <paramref name="success"/>, any other <paramref name="failure"/>.</summary>
    public void Claim<TReq, TRes>(Component owner, TReq data, Action<TRes> success, Action<TRes> failure, bool showLoader) where TRes : new() =>
        owner.StartRoutine(ApiCalls.instance.MakePostApiCall(ClaimRewardEndpoint, data, success, failure, showLoader));
}

/// <summary>A reward system shown as a screen; its calls show the loader.</summary>
public abstract class RewardSystemBase : Screen
{
    public readonly RewardEndpoints endpoints = new();

    public string FetchDataEndpoint => endpoints.FetchDataEndpoint;
    public string ClaimRewardEndpoint => endpoints.ClaimRewardEndpoint;
    public RewardSystemType rewardSystemType => endpoints.rewardSystemType;

    public virtual void Init(RewardSystemType type, string fetchDataEndpoint, string claimRewardEndpoint) =>
        endpoints.Init(type, fetchDataEndpoint, claimRewardEndpoint);

    public override void Redraw() { }

    public void FetchData<TRes>(Action<TRes> callback) where TRes : new() => endpoints.Fetch(this, callback, true);

    public void ClaimReward<TReq, TRes>(TReq data, Action<TRes> callback) where TRes : new() => endpoints.Claim(this, data, callback);

    public void ClaimReward<TReq, TRes>(TReq data, Action<TRes> callback_success, Action<TRes> callback_failure) where TRes : new() =>
        endpoints.Claim(this, data, callback_success, callback_failure, true);
}

/// <summary>A reward system shown as a popup; its fetch shows the loader only when asked, its two-way claim never.</summary>
public abstract class RewardSystemBasePopup : Popup
{
    public readonly RewardEndpoints endpoints = new();

    public string FetchDataEndpoint => endpoints.FetchDataEndpoint;
    public string ClaimRewardEndpoint => endpoints.ClaimRewardEndpoint;
    public RewardSystemType rewardSystemType => endpoints.rewardSystemType;

    public virtual void Init(RewardSystemType type, string fetchDataEndpoint, string claimRewardEndpoint) =>
        endpoints.Init(type, fetchDataEndpoint, claimRewardEndpoint);

    public void FetchData<TRes>(Action<TRes> callback, bool showLoading) where TRes : new() => endpoints.Fetch(this, callback, showLoading);

    public void ClaimReward<TReq, TRes>(TReq data, Action<TRes> callback) where TRes : new() => endpoints.Claim(this, data, callback);

    public void ClaimReward<TReq, TRes>(TReq data, Action<TRes> callback_success, Action<TRes> callback_failure) where TRes : new()
    {
        Log.Info("3. Calling-ClaimRewardsAPI\nInternetAvailability: " + (InternetCheckExtension.Reachable() ? "True" : "False"));
        endpoints.Claim(this, data, callback_success, callback_failure, false);
    }
}
