namespace Quorvane.Client.Board;

public sealed partial class GridSelectionScreen
{
    // Shown while the mode is online, a grid button asks the back end for a private room on that grid
    // instead of starting a local match. Offline there is nothing to do here.
    private void CreatePrivateRoom() { }
}
