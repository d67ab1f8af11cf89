/*
 * Checks the two handlers that poll the device, one for the connection and one for the screen's
 * orientation, and tell their listeners of a change. Each test changes the device's state, lets
 * game time run to just before and just past the next look, and compares what was heard.
 */
using Pellory.Game.Platform.Device;

namespace Pellory.Tests.Game.Platform.Device;

public sealed class DeviceHandlerTests
{
    [Fact]
    public void A_lost_and_a_found_connection_are_each_told_once_within_four_seconds() => Playtest.Launch(static game =>
    {
        var network = new SwitchedNetwork();
        game.Rehost(host => host with { Network = network });
        var heard = new List<NetworkReachability>();
        InternetConnectionHandler.AddListener(heard.Add);
        Assert.True(InternetConnectionHandler.HasInternet);

        network.Reachable = false;
        // Stopping at 3.8 s and again at 4.2 s brackets the look at the connection, which comes
        // every four seconds.
        game.Wait(3.8f);
        Assert.Empty(heard);
        game.Wait(0.4f);
        Assert.Equal([NetworkReachability.NotReachable], heard);
        Assert.False(InternetConnectionHandler.HasInternet);

        network.Reachable = true;
        game.Wait(4.2f);
        Assert.Equal([NetworkReachability.NotReachable, NetworkReachability.ViaLocalAreaNetwork], heard);
        Assert.Equal(["Internet changed to: NotReachable", "Internet changed to: ViaLocalAreaNetwork"],
            game.LogLines.Where(line => line.StartsWith("Internet changed", StringComparison.Ordinal)));

        // The method group makes a new delegate, but delegates with the same target and method are
        // equal, so the listener added above is found. The next loss of connection then leaves the
        // count at two.
        InternetConnectionHandler.RemoveListener(heard.Add);
        network.Reachable = false;
        game.Wait(4.2f);
        Assert.Equal(2, heard.Count);
    });

    /// <summary>
    /// Two upright or two sideways directions never change the screen's shape, so only the mixed
    /// pair is watched.
    /// </summary>
    [Theory]
    [InlineData(Orientations.Portrait | Orientations.PortraitUpsideDown, false)]
    [InlineData(Orientations.LandscapeLeft | Orientations.LandscapeRight, false)]
    [InlineData(Orientations.PortraitUpsideDown | Orientations.LandscapeRight, true)]
    public void The_screen_is_watched_only_where_it_may_turn_between_upright_and_sideways(Orientations rotations, bool watched) =>
        Playtest.Launch((rotations, watched), static (game, c) =>
        {
            (Display.AutoRotations, Display.Orientation) = (c.rotations, Orientations.Portrait);
            var heard = new List<Orientations>();
            ScreenOrientationHandler.AddListener(heard.Add);

            Display.Orientation = Orientations.LandscapeLeft;
            // The screen is looked at every 0.2 s.
            game.Wait(0.15f);
            Assert.Empty(heard);
            // Together the waits come to 0.25 s, just past the first look.
            game.Wait(0.1f);
            Assert.Equal(c.watched ? [Orientations.LandscapeLeft] : [], heard);
            Assert.Equal(c.watched, game.LogLines.Contains("Screen Orientation changed to: LandscapeLeft"));
        });

    [Fact]
    public void Once_the_game_quits_listeners_make_no_handler() => Playtest.Launch(static _ =>
    {
        // Adding a listener would otherwise make the handler, so the flags have to be set first.
        InternetConnectionHandler.Quitting = ScreenOrientationHandler.Quitting = true;
        InternetConnectionHandler.AddListener(_ => { });
        ScreenOrientationHandler.AddListener(_ => { });
        Assert.False(InternetConnectionHandler.InstanceExists || ScreenOrientationHandler.InstanceExists);
    });

    private sealed class SwitchedNetwork : INetwork
    {
        public bool Reachable { get; set; } = true;

        public bool IsReachable => Reachable;

        /// <summary>
        /// Reachability must be read from IsReachable alone; a handler that sent a request to find
        /// out would run into this exception.
        /// </summary>
        public Task<WebReply> Send(WebRequest request) => throw new InvalidOperationException("Nothing is sent here.");
    }
}
