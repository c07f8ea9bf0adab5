using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Input;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>
/// The cover of a scratch card under the finger: each drag step cuts holes along its way and marks the cells it passed;
/// three quarters of the cells reveal the card. The cover takes no drag until a card has come.
/// </summary>
public sealed class ScratchCardMaskUI : ScratchCardMask, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Vector2 brushScale = new(0.25f, 0.25f);
    public int interpolationMaxCount = 4;
    public int interpolationMinDistance = 8;
    public int gridScale = 2;
    public ScratchCardGrid grid;

    public Vector2 prevDrawPosition, startDragPosition, lastDragPosition;
    public Routine? checkDragging;

    /// <summary>The popup whose sound and claim this cover drives.</summary>
    public ScratchCardScreen? popup;

    /// <summary>Whether a card lies under the cover, so that rubbing means something.</summary>
    public bool acceptsDrag;

    private ScratchCover cover = null!;
    private SKSize sizeAtReload;

    protected override void OnCreate() => cover = Node.Get<ScratchCover>()!;

    protected override void OnEnable() => Reload();

    protected override void OnDisable()
    {
        if (grid.IsValid) grid.ClearVisited();
        cover.Clear();
    }

    public override float GetRevealProgress() => grid.GetVisitedPercent();

    /// <summary>Makes the grid for the cover's size now.</summary>
    public void Reload()
    {
        var rect = Node.LocalRect;
        if (rect.Width <= 0 || rect.Height <= 0) return;
        sizeAtReload = rect.Size;
        grid = ScratchCardGrid.Generate(rect, brushScale, Math.Max(gridScale, 1), grid);
    }

    /// <summary>The whole cover again, nothing scratched.</summary>
    public void Restore()
    {
        if (Node.LocalRect.Size != sizeAtReload || !grid.IsValid) Reload();
        grid.ClearVisited();
        ClearTexture();
        OnRevealProgressChanged();
        popup?.RestoreSFXState();
    }

    /// <summary>Draws the cover whole again.</summary>
    public void ClearTexture() => cover.Clear();

    /// <summary>One stamp at a point of the canvas; true when it scratched a new cell.</summary>
    public bool DrawAt(Vector2 screen)
    {
        var local = Node.WorldMatrix.TryInvert(out var inverse) ? inverse.MapPoint(screen.X, screen.Y) : new SKPoint();
        var rect = Node.LocalRect;
        var (x, y) = grid.LocalPointToCell(rect, new Vector2(local.X, local.Y));
        var scratched = grid.SetVisited(x, y, true);
        cover.Stamp(local, brushScale.Y * rect.Height * 0.5f);
        return scratched;
    }

    public void OnBeginDrag(PointerEvent e) => prevDrawPosition = startDragPosition = lastDragPosition = Point(e);

    public void OnDrag(PointerEvent e)
    {
        if (!acceptsDrag || !grid.IsValid) return;
        var p = Point(e);
        var d = p - prevDrawPosition;
        var scratched = false;
        if (prevDrawPosition.LengthSquared() > 1e-10f)
        {
            var n = Math.Min(interpolationMaxCount, (int)d.Length() / interpolationMinDistance);
            for (var i = 1; n >= 2 && i < n; i++) scratched |= DrawAt(prevDrawPosition + d * i / n);
        }
        scratched |= DrawAt(p);
        prevDrawPosition = p;
        if (scratched)
        {
            if (popup is { } card)
            {
                card.shouldPlayScratchSFX = true;
                card.PlayScratchSound();
            }
            OnRevealProgressChanged();
        }
        else
        {
            checkDragging ??= StartRoutine(StopSoundSoon());
        }
        lastDragPosition = p;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (Vector2.Distance(startDragPosition, lastDragPosition) < 10) SoundManager.instance?.StopScratchCardSfx();
    }

    private IEnumerator StopSoundSoon()
    {
        yield return Wait.Seconds(0.5f);
        SoundManager.instance?.StopScratchCardSfx();
        if (popup is not null) popup.isScratchCardSoundStarted = false;
        checkDragging = null;
    }

    private static Vector2 Point(PointerEvent e) => new(e.Position.X, e.Position.Y);
}
