using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>One picture of the wheel and what it shows for each kind of wheel.</summary>
public sealed class SpinwheelImageSwitcherWrapper
{
    public Picture componentImage = null!;
    public Sprite[] componentSprites = [];
}

/// <summary>Dresses the wheel as the lucky wheel (0) or the golden one (1).</summary>
public sealed class SpinwheelUIManager : Component
{
    public const int Golden = 1;
    public const string LuckyTitle = "Lucky Spin", GoldenTitle = "Golden Spin";

    static SpinwheelUIManager() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first one made.</summary>
    public static SpinwheelUIManager? instance { get; private set; }

    public List<SpinwheelImageSwitcherWrapper> wrappers = [];
    public Node goldenSpinBodyBackground = null!;
    public Label titleText = null!;

    protected override void OnCreate() => instance ??= this;

    public void SetSpinwheelUI(int wheelType)
    {
        foreach (var wrapper in wrappers) wrapper.componentImage.Sprite = wrapper.componentSprites[wheelType];
        var golden = wheelType == Golden;
        goldenSpinBodyBackground.SetActive(golden);
        titleText.Text = golden ? GoldenTitle : LuckyTitle;
    }
}
