/*
 * Pages a strip of sibling nodes by sliding them all one page width at a time.
 * InetialisePageSwiper must run once the children exist, since it takes the slides, the page count
 * and the wait time from them. A button then changes currentPage, starts Rest to lock the buttons,
 * and calls TranslateElements, which either stops at the first page, leaves for the main menu
 * after the last, or starts the slides.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Input;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>Pages the children of its node one page at a time with its buttons; drags are recorded but turn no page.</summary>
public sealed class PageSwipe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int currentPage;
    public int pageCount;
    public Vector2 startDragPos, endDragPos;
    public List<Translate> childTranslate = [];
    public Button[] swipeButtons = [];
    public float waitTime;
    public Label counter = null!;
    public Node skipButton = null!;

    /// <summary>Collects the pages' slides.</summary>
    public void InetialisePageSwiper()
    {
        // Children without a Translate are left out here but still count as pages below.
        childTranslate = [.. Node.Children.Select(child => child.Get<Translate>()).OfType<Translate>()];
        pageCount = Node.Children.Count;
        waitTime = childTranslate.Count > 0 ? childTranslate[0].duration : 0;
    }

    public void SetCounter() => counter.Text = $"{currentPage + 1}/{pageCount}";

    /// <summary>One page forward.</summary>
    public void SelectPreviousElementElement()
    {
        currentPage++;
        StartRoutine(Rest());
        TranslateElements(currentPage, 1);
    }

    /// <summary>One page back.</summary>
    public void SelectNextElement()
    {
        currentPage--;
        StartRoutine(Rest());
        TranslateElements(currentPage, -1);
    }

    /// <summary>Moves every page one page width; past the last page the tutorial ends on the hub.</summary>
    public void TranslateElements(int currentPage, int direction)
    {
        // Back from page 0 arrives as -1: the field returns to 0 and nothing slides.
        if (currentPage < 0)
        {
            this.currentPage = 0;
            return;
        }
        if (currentPage > pageCount - 1)
        {
            this.currentPage = pageCount - 1;
            TutorialScreen.onTutorialCompleted.Raise();
            ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
            return;
        }
        // Skip is hidden on the last page: with 9 pages, at index 8.
        skipButton.SetActive(currentPage < pageCount - 1);
        SetCounter();
        if (direction is not (1 or -1)) return;
        foreach (var slide in childTranslate)
        {
            var at = slide.Node.Position;
            slide.fromPosition = new Vector3(at, 0);
            // With pages 860 wide, going forward takes page 1 from 860 to 0 and page 0 from 0 to
            // -860. The start is the node's present position, so a slide begun before the last one
            // ended would leave the pages off their grid; Rest prevents that for button clicks.
            slide.toPosition = slide.finalPosition = new Vector3(at.X - direction * slide.Node.SizeDelta.X, 0, 0);
            slide.StartAnimate();
        }
    }

    private IEnumerator Rest()
    {
        foreach (var button in swipeButtons) button.Enabled = false;
        yield return Wait.Seconds(waitTime);
        foreach (var button in swipeButtons) button.Enabled = true;
    }

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (childTranslate.Count == 0) InetialisePageSwiper();
        startDragPos = new Vector2(pointer.Position.X, pointer.Position.Y);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => endDragPos = new Vector2(pointer.Position.X, pointer.Position.Y);

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => startDragPos = endDragPos = Vector2.Zero;
}
