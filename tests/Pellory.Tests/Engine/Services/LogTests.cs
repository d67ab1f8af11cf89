/*
 * Checks that a listener's fault becomes a log entry itself, heard by the second listener before
 * the "Hello" that was still being handed out.
 */
namespace Pellory.Tests.Engine.Services;

public sealed class LogTests
{
    [Fact]
    public void A_listener_that_throws_is_reported_and_stops_neither_the_writer_nor_the_others() => Playtest.Launch(static game =>
    {
        List<LogLevel> heard = [];
        Log.Written += _ => throw new InvalidOperationException("deaf");
        Log.Written += entry => heard.Add(entry.Level);

        Assert.Equal("deaf", game.ExpectFault(() => Log.Info("Hello")).Message);
        Assert.Equal([LogLevel.Exception, LogLevel.Info], heard);
    });
}
