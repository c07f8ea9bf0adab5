using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board.Theme;

/// <summary>The neon board: glowing lines in the players' colours over a night grid, and animated panels.</summary>
public sealed class GameTheme_Neon : GameTheme
{
    public Sprite? dotTemplateSprite, lineTemplateSprite, boxTemplateSprite, missedIndicatorSprite;
    public PanelAnimator? playerAnimator, opponentAnimator;
    public Node? playerBoxLogoPosition, opponentBoxLogoPosition;

    /// <inheritdoc />
    public override void SetPlayersData()
    {
        turnMissingWarningGlow?.SetActive(false);
        WaitForReconnectionHide();
        AssignPlayerColors();
        SetNames();
        playerScoreTextComp.Text = opponentScoreTextComp.Text = "00";
        TakePlayerColors();
        // The sides' pictures are the match's own: the chosen avatar, the computer's character, the two of one device.
        var (mine, theirs) = MatchFaces.Pictures();
        playerIcons = [mine, theirs];
        SetPlayerImageAndTurn();
    }

    /// <inheritdoc />
    public override void UpdatePlayerTurn()
    {
        base.UpdatePlayerTurn();
        var mine = MyGameData.isPlayerTurn;
        playerAnimator?.SetTrigger(mine ? "FadeIn" : "FadeOut");
        opponentAnimator?.SetTrigger(mine ? "FadeOut" : "FadeIn");
    }

    /// <inheritdoc />
    public override void UpdateMissedTurn(string missedTurnPlayerID, int missedTurnCount)
    {
        turnMissingWarningGlow?.SetActive(false);
        var own = MyGameData.players.Count > 0 && missedTurnPlayerID == MyGameData.players[0].userID;
        var marks = own ? playerMissedImage : opponentMissedImage;
        for (var i = 0; i < missedTurnCount && i < marks.Count; i++)
            if (marks[i].Find<Picture>() is { } mark) mark.Sprite = missedIndicatorSprite;
        if (own) MyGameData.CurrentPlayerMissedCount = missedTurnCount;
    }

    /// <inheritdoc />
    public override Func<Node> GetDotTemplate() => dotTemplate;

    /// <inheritdoc />
    public override Func<Node> GetLineTemplate() => lineTemplate;

    /// <inheritdoc />
    public override Func<Node> GetBoxTemplate() => boxTemplate;
}
