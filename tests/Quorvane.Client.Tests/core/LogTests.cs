/*
 * Checks that an exception from the log's sink does not reach the caller, at each of the three
 * levels.
 */
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Core;

public sealed class LogTests
{
    [Fact]
    public void A_log_that_cannot_be_written_loses_the_line_and_the_game_goes_on()
    {
        var sink = Log.Sink;
        var tried = 0;
        Log.Sink = _ =>
        {
            tried++;
            throw new IOException("No space left on device");
        };
        try
        {
            Log.Info("a line");
            Log.Warn("a warning");
            Log.Error("an error");
            Assert.Equal(3, tried);
        }
        finally
        {
            // The sink is shared by the whole process, so it is put back even when an assertion
            // fails.
            Log.Sink = sink;
        }
    }
}
