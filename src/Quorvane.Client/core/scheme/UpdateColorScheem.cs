using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>Chooses the colour list of the light or the dark scheme, and can cycle a picture through it.</summary>
public sealed class UpdateColorScheem : ThemeSwitchListener
{
    private const float CycleSeconds = 2;

    /// <summary>The list the cycle draws from.</summary>
    public List<SKColor> activeColorScheem { get; private set; } = [];

    /// <summary>The dark scheme's colours.</summary>
    public List<SKColor> darkColorScheem { get; set; } = [];

    /// <summary>The light scheme's colours.</summary>
    public List<SKColor> lightColorScheem { get; set; } = [];

    /// <summary>The picture that takes the colours.</summary>
    public Picture? image { get; private set; }

    /// <summary>The running colour cycle, or null.</summary>
    public Routine? updateImageColor { get; private set; }

    /// <summary>The entry of the active list shown last.</summary>
    public int activeColorIndex { get; private set; }

    /// <inheritdoc />
    protected override void OnCreate() => image = Node.Get<Picture>();

    /// <inheritdoc />
    protected override void FindElement() => image = Node.Get<Picture>();

    /// <inheritdoc />
    protected override void ApplyScheme(bool currentTheme) => UpdateActiveColorScheem(currentTheme);

    /// <summary>Makes the scheme's list the active one.</summary>
    public void UpdateActiveColorScheem(bool currentTheme) => activeColorScheem = currentTheme ? darkColorScheem : lightColorScheem;

    /// <summary>Starts the cycle: every 2 s of game time the picture takes the next colour of the active list.</summary>
    public void StartColorCycle()
    {
        StopRoutine(updateImageColor);
        updateImageColor = StartRoutine(Cycle());
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            if (activeColorScheem.Count == 0)
            {
                yield return null;
                continue;
            }
            yield return Wait.Seconds(CycleSeconds);
            if (activeColorScheem.Count == 0) continue;
            activeColorIndex = activeColorIndex + 1 >= activeColorScheem.Count ? 0 : activeColorIndex + 1;
            if (image is not null) image.Color = activeColorScheem[activeColorIndex];
        }
    }
}
