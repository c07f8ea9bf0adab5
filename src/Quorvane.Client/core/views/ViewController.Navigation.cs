using Quorvane.Client.Board;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class ViewController
{
    /// <summary>Switches to a screen: popups close, the history drops anything above it, and it shows.</summary>
    public void ChangeView(ScreenName name)
    {
        var screen = LookUp(name);
        if (name == ScreenName.MainMenuScreen) viewHistoryScreen.Clear();
        HideAllPopups();
        viewHistoryPopup.Clear();
        isPopupOpen = false;
        if (viewHistoryScreen.Contains(screen))
            while (viewHistoryScreen.Count > 0 && viewHistoryScreen.Contains(screen)) viewHistoryScreen.Pop();
        viewHistoryScreen.Push(screen);
        if (currentView is not null)
        {
            previousView = currentView;
            if (currentView.isActive) currentView.Hide();
        }
        currentView = screen;
        screen.Show();
        if (name == ScreenName.MainMenuScreen)
        {
            MyGameData.currentGameMode_state = GameMode_State.None;
            MyGameData.currentGameMode_grid = GameMode_Grid.None;
        }
    }

    /// <summary>Shows a popup, recording it in the popup history when asked and not already there.</summary>
    public void ShowPopup(PopupName name, bool AllowAddInStack = true)
    {
        Log.Warn("change view called: " + name);
        var popup = LookUp(name);
        popup.Show();
        currentPopup = popup;
        isPopupOpen = true;
        if (AllowAddInStack && !viewHistoryPopup.Contains(popup)) viewHistoryPopup.Push(popup);
    }

    /// <summary>Hides a popup and repairs the popup history.</summary>
    public void HidePopup(PopupName name)
    {
        var popup = LookUp(name);
        if (viewHistoryPopup.Count > 0)
        {
            if (name is PopupName.NoInternetPopup or PopupName.LoadingPopup or PopupName.NoInternetIconGamePlayPopup)
            {
                var kept = viewHistoryPopup.Where(p => p.GetType() != typeof(LoadingPopup)).Reverse().ToList();
                viewHistoryPopup.Clear();
                foreach (var entry in kept) viewHistoryPopup.Push(entry);
            }
            else if (viewHistoryPopup.Peek() == popup)
            {
                viewHistoryPopup.Pop().Hide();
            }
        }
        isPopupOpen = viewHistoryPopup.Count > 0;
        popup.Hide();
        if (viewHistoryPopup.Count > 0) currentPopup = viewHistoryPopup.Peek();
    }

    /// <summary>Hides every popup but the no-internet popup and the tab bar, in registry order.</summary>
    public void HideAllPopups()
    {
        foreach (var row in popups.ToArray())
            if (row.popupName is not (PopupName.NoInternetPopup or PopupName.BottomBarPopup)) HidePopup(row.popupName);
    }

    /// <summary>Shows the blocking loader, recorded in the history.</summary>
    public void ShowLoading() => ShowPopup(PopupName.LoadingPopup, true);

    /// <summary>Hides the blocking loader.</summary>
    public void HideLoading() => HidePopup(PopupName.LoadingPopup);

    /// <summary>One step back: the top popup closes, else the previous screen returns.</summary>
    public void ShowPreviousUI()
    {
        if (viewHistoryPopup.Count > 0)
        {
            viewHistoryPopup.Pop().Hide();
            if (viewHistoryPopup.Count > 0) currentPopup = viewHistoryPopup.Peek();
            isPopupOpen = viewHistoryPopup.Count > 0;
            return;
        }
        if (viewHistoryScreen.Count < 2)
        {
            Log.Info("Last view cant be poped kono aho");
            return;
        }
        var top = viewHistoryScreen.Pop();
        top.Hide();
        previousView = top;
        var next = viewHistoryScreen.Peek();
        next.Show();
        currentView = next;
    }

    /// <summary>Shows a short notice for <paramref name="delay"/> seconds of real time.</summary>
    public void ShowToast(string description, float delay)
    {
        if (toast is not { } view) return;
        view.Fill(description);
        view.Show();
        Helper.Execute(this, view.Hide, delay);
    }

    /// <summary>Redraws the current screen.</summary>
    public void RedrawView() => currentView?.Redraw();

    /// <summary>Shows or hides the tab bar's add-coins and add-gems shortcuts.</summary>
    public void DisableShopButtons(bool activeStatus) => GetPopup<BottomBarMenu>(PopupName.BottomBarPopup).DisableAddCoinAndGemsButton(activeStatus);

    /// <summary>Lets the tab bar's portrait lead to the profile editor, or not.</summary>
    public void ManageEditProfileButton(bool activeStatus) => GetPopup<BottomBarMenu>(PopupName.BottomBarPopup).ManageEditProfileButton(activeStatus);

    /// <summary>Shows or hides the footer strip under the tab bar.</summary>
    public void ManageBottomBarFooter(bool show) => bottomBarFooter?.SetActive(show);
}
