namespace Quorvane.Client.Board;

public sealed partial class GridSelectionScreen
{
    // At a match start every equipped power gets the id of the player at its place (except when two share
    // the device), then the powers hear of the first turn. The game has no power-ups yet: nothing to hand out.
    private static void HandOutPowers(bool stampOwners) { }
}
