namespace Quorvane.Protocol;

/// <summary>Body of POST <c>claim-game-amount</c>: double the winnings, or regain the fee, of a finished match.</summary>
public sealed class REQ_ClaimGameOver2xRewardAmount
{
    /// <summary>The finished match's room.</summary>
    public string room_id = "";
}

/// <summary>Reply of POST <c>claim-game-amount</c>; code 1 is done.</summary>
public sealed class RES_ClaimGameOver2xRewardAmountResponse
{
    public RES_ClaimedGameOverAmountData data = new();
    public RES_MetaData meta = new();
}

/// <summary>What the claim gave.</summary>
public sealed class RES_ClaimedGameOverAmountData
{
    /// <summary>The currency: 1 coins, 2 gems.</summary>
    public int spendType;
    public int spendAmount;
}
