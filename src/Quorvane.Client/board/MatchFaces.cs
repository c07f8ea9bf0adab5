using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board;

/// <summary>
/// Who sits at a match, as its screens draw them: the player under the avatar they chose, the computer as the
/// character of its strength, an online opponent under the avatar the server sent, and the two default
/// creatures for the two players of one device.
/// </summary>
public static class MatchFaces
{
    /// <summary>The local player's chosen picture.</summary>
    public static Sprite MyPicture => MyGameData.userProfile.avatar ?? Avatars.Get(1);

    /// <summary>The creature of the local player's chosen avatar; the games account's own picture keeps the avatar index's.</summary>
    public static CreatureLook MyLook => Avatars.LookOf(MyGameData.userProfile.avatar)
        ?? (MyGameData.userProfile.avatarIndex is var index && index >= 1 && index < Avatars.Count ? Avatars.Looks[index] : CreatureLook.Player);

    /// <summary>The character of the computer's strength, as the strength screen shows it.</summary>
    public static CreatureLook ComputerLook => Strengths.All[Math.Clamp((int)MyGameData.currentBotType, 0, Strengths.All.Count - 1)].Look;

    /// <summary>The pictures of player 0 and player 1 in the match of the moment.</summary>
    public static (Sprite Mine, Sprite Theirs) Pictures() => MyGameData.currentGameMode switch
    {
        GameMode.Online => (OnlineGame.playerAvatar ?? MyPicture, OnlineGame.opponentAvatar ?? Avatars.Get(2)),
        GameMode.VsComputer => (MyPicture, Avatars.Of(ComputerLook)),
        _ => (Avatars.Get(1), Avatars.Get(2)),
    };

    /// <summary>The creatures of player 0 and player 1 in the match of the moment.</summary>
    public static (CreatureLook Mine, CreatureLook Theirs) Looks() => MyGameData.currentGameMode switch
    {
        GameMode.Online => (Avatars.LookOf(OnlineGame.playerAvatar) ?? MyLook, Avatars.LookOf(OnlineGame.opponentAvatar) ?? CreatureLook.Rival),
        GameMode.VsComputer => (MyLook, ComputerLook),
        _ => (CreatureLook.Player, CreatureLook.Rival),
    };
}
