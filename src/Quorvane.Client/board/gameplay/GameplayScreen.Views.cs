/*
 * Gives bodies to the partial methods that the result and pause code calls, passing their data to
 * the registered screens and the pause dialog. The result methods run before their screen is
 * opened, so they only fill it.
 */
using Quorvane.Client.Core;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board.Gameplay;

public sealed partial class GameplayScreen
{
    /// <summary>
    /// Reached only when the local player won, so the pictures go in seat order.
    /// </summary>
    partial void FillWinner(Sprite? local, Sprite? opponent) =>
        ViewController.instance.GetScreen<WinnerScreen>(ScreenName.WinnerScreen).SetData(local, opponent);

    partial void FillOfflineWinner(PlayerData winner, PlayerData loser, Sprite? winnerPicture, Sprite? loserPicture) =>
        ViewController.instance.GetScreen<WinnerScreen>(ScreenName.WinnerScreen).SetOfflineData(winner, loser, winnerPicture, loserPicture);

    partial void FillGameOver(string reason, Sprite? winner, Sprite? loser)
    {
        var screen = ViewController.instance.GetScreen<GameOverScreen>(ScreenName.GameOverScreen);
        screen.SetGameoverReason(reason);
        screen.SetData(winner, loser);
    }

    partial void RefreshPausePopup() => ViewController.instance.GetPopup<PausePopup>(PopupName.PausePopup).UpdateUI();
}
