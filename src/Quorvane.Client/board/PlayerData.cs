using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>One player of the match.</summary>
public sealed class PlayerData
{
    private SKColor _color = SKColors.White;

    public string userID = "";
    public string name = "";
    public int score;
    public PlayerType playerType;
    public List<Box> boxes = [];

    /// <summary>The boxes this player holds on the lesson board.</summary>
    public List<Tutorials.TutorialBox> tutorialBoxes = [];

    public SKColor color
    {
        get => _color;
        set
        {
            _color = value;
            Log.Info($"Player {userID} colour: {value}");
        }
    }
}
