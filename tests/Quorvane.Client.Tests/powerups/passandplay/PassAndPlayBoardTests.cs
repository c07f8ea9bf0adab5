/*
 * Plays one two-player match on a single device through text commands and checks what each box
 * power does to owners, lines, shields, scores and the turn. Claim builds a box with a known
 * owner, with PassTo drawing harmless filler lines until the wanted player is to move, and Use
 * spends a power for that player. The steps form one chain: each power acts on the board the
 * earlier ones left, so their order cannot change. The state read here sits in the static
 * MyGameData.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Powerups.PassAndPlay;

public class PassAndPlayBoardTests
{
    private readonly TestGame game = new TestGame().AtHub();

    private static int Mover => MyGameData.currentPlayer;

    private static Box BoxAt(string id) => MyGameData.boxes!.Cast<Box>().Single(b => b.ID == id);

    private static string Id(int player) => MyGameData.players[player].userID;

    private void Draw(Line line) => game.Do("tap line:" + line.ID);

    // Any undrawn line far from the boxes that the powers play on, which closes nothing.
    private void PassTo(int player)
    {
        // The kept boxes and boxes with three lines are ruled out, so a filler line closes nothing
        // and leaves the boxes under test alone. First throws if no such line is left.
        var kept = new[] { "00", "01", "02", "10", "11", "12" };
        while (Mover != player)
            Draw(MyGameData.availableLines.First(line => !line.isBlockedLine
                && new[] { line.connectingBox1, line.connectingBox2 }.All(b => b is null || b.completedLines <= 2 && !kept.Contains(b.ID))));
    }

    private void Claim(string id, int player)
    {
        // Three sides are drawn by whoever is to move; only the fourth decides the owner, so the
        // turn is passed just before it.
        var box = BoxAt(id);
        while (box.completedLines < 3) Draw(box.Sides.First(side => !side.isLineComplete));
        PassTo(player);
        Draw(box.Sides.First(side => !side.isLineComplete));
        Assert.Equal(Id(player), box.playerID);
    }

    private void Use(int player, string power, string? target = null)
    {
        // This also checks the power played before: two Use calls for different players with no
        // PassTo between them prove that the earlier power handed over the move.
        Assert.Equal(player, Mover);
        game.Do($"tap power:{player}:{power}");
        if (target is not null) game.Do("tap " + target);
    }

    [Fact]
    public void Every_box_power_changes_the_board_as_its_rule_says_and_the_match_ends_at_home()
    {
        game.ToMatch("0:DominoEffect", "0:StealBox", "0:DestroyBox", "1:SwapPower", "1:BoxShield", "1:ShuffleLines");

        Claim("00", 0);
        Claim("01", 0);
        Claim("10", 1);

        PassTo(1);
        Use(1, "SwapPower");
        game.Do("tap power:1:ShuffleLines");
        game.Do("tap tile:1:ShuffleLines");
        // The new ShuffleLines takes the first slot, where the spent SwapPower was, and the other
        // two keep their places.
        Assert.Equal([PowerTypes.SwapPower, PowerTypes.BoxShield, PowerTypes.ShuffleLines],
            PowerManager_PassAndPlay.instance!.playersPowerList[1].listOfEquippedPowers.Select(p => p.powerType));
        Assert.Equal(0, Mover);

        game.Do("tap power:0:DominoEffect");
        game.Do("tap Direction");
        game.Do("tap Direction");
        game.Do("tap box:00");
        Assert.Equal(Id(0), BoxAt("02").playerID);
        // Two claimed boxes plus 02, which the domino from 00 closed, make 3.
        Assert.Equal(3, MyGameData.players[0].score);

        Use(1, "BoxShield");
        Assert.True(BoxAt("10").isShieldOn);
        Use(0, "StealBox", "box:10");
        // The steal is spent on the shield: player 1 keeps the box but loses its cover.
        Assert.Equal((Id(1), false), (BoxAt("10").playerID, BoxAt("10").isShieldOn));

        // Sides shared by neighbouring boxes are counted once. They are noted before the shuffle,
        // which must leave the lines of finished boxes drawn.
        var settled = new[] { "00", "01", "02", "10" }.SelectMany(id => BoxAt(id).Sides).Distinct().ToList();
        Use(1, "ShuffleLines");
        Assert.All(settled, side => Assert.True(side.isLineComplete));
        Assert.All(MyGameData.completedLines, line => Assert.True(line.isLineComplete));
        Assert.All(MyGameData.availableLines, line => Assert.False(line.isLineComplete));
        // A line that the shuffle leaves open looks open: no stroke, and not the look of a line the board came with.
        Assert.All(MyGameData.availableLines, LooksOpen);

        PassTo(0);
        var scores = MyGameData.players.Select(p => p.score).ToList();
        Use(0, "DestroyBox", "box:10");
        Assert.False(BoxAt("10").isBoxComplete);
        // Box 00 opens too because it shares a side with 10. One box belonged to each player, so
        // each score drops by 1.
        Assert.False(BoxAt("00").isBoxComplete);
        Assert.All(BoxAt("10").Sides.Where(side => !side.isLineComplete), LooksOpen);
        Assert.Equal([scores[0] - 1, scores[1] - 1], MyGameData.players.Select(p => p.score));
        Assert.Equal(0, Mover);
        // Player 0 has now spent all three powers, so none is offered.
        Assert.DoesNotContain("power:0:", game.Do("see"));

        while (MyGameData.availableLines.Count > 0 && !MyGameData.isGameCompleted) Draw(MyGameData.availableLines[0]);
        game.Do("wait Restart");
        game.Do("tap Home");
        game.Do("wait MainMenuScreen");
    }

    private static void LooksOpen(Line line) =>
        Assert.False(line.image.Neutral || line.image.FillAmount > 0 && line.image.Color.Alpha > 0, $"{line.Node.Name} {line.ID} looks drawn");
}
