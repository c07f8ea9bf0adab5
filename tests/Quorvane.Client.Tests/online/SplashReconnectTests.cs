/*
 * Checks that the splash's TryToReconnect does nothing until shouldReconnect is set, then clears
 * that flag, creates the socket and raises the connected event within the same call.
 */
using Quorvane.Client.Online;

namespace Quorvane.Client.Tests.Online;

public sealed class SplashReconnectTests
{
    [Fact]
    public void The_splash_brings_back_only_a_dropped_connection_and_tells_of_a_reconnection_at_once()
    {
        var game = new TestGame().AtHub();
        var heard = new List<bool>();
        Sockets.OnSocketConnectedEvent += heard.Add;
        try
        {
            var splash = game.Splash;
            splash.TryToReconnect();
            game.Frames(5);
            Assert.Empty(heard);
            Assert.Null(Sockets.socket);

            splash.shouldReconnect = true;
            splash.TryToReconnect();
            Assert.False(splash.shouldReconnect);
            Assert.Equal([true], heard);
            Assert.NotNull(Sockets.socket);
        }
        finally
        {
            // The event is static and would keep the handler after the test. A new delegate for
            // the same list and method compares equal, so this removes it.
            Sockets.OnSocketConnectedEvent -= heard.Add;
            Sockets.instance?.DisconnectSocket(static () => { });
        }
    }
}
