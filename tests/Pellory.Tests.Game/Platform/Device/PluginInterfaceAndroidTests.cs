/*
 * Runs the Android plugin interface against a bridge that records calls instead of making them. A
 * test first calls Rehost, which puts the recording bridge into the running game's host, then
 * calls through Bridge and compares the recorded text. The recording bridge also counts the
 * handles it gives out and those still open, which shows whether the interface releases them on
 * success and on failure. The desktop test leaves Rehost out, to meet the bridge that the game
 * starts with.
 */
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Device;

namespace Pellory.Tests.Game.Platform.Device;

public sealed class PluginInterfaceAndroidTests
{
    private const string Plugin = "app.plugin.Bridge";

    private static PluginInterfaceAndroid Bridge => PluginInterface.Instance!;

    [Theory]
    [InlineData(null, "static Bridge.ping()")]
    [InlineData(new object[0], "static Bridge.ping()")]
    [InlineData(new object[] { 3, "x" }, "static Bridge.ping(3, x)")]
    public void No_arguments_and_an_empty_array_make_the_same_call(object[]? arguments, string call) => Playtest.Launch((arguments, call), static (game, c) =>
    {
        var device = Rehost(game);
        Bridge.CallStaticNativeCode(Plugin, "ping", c.arguments);
        Assert.Equal(7, Bridge.CallStaticNativeCode<int>(Plugin, "ping", c.arguments));
        // The void and the typed overload each record one line, so the same text is expected
        // twice.
        Assert.Equal([c.call, c.call], device.Calls);
        Assert.Equal(0, device.OpenHandles);
    });

    [Fact]
    public void A_call_on_the_instance_fetches_it_first_and_releases_both_handles() => Playtest.Launch(static game =>
    {
        var device = Rehost(game);
        Bridge.CallNativeCode(Plugin, "show", ["banner"]);
        Assert.Equal(7, Bridge.CallNativeCode<int>(Plugin, "count", null));
        Assert.Equal(["static Bridge.instance()", "object.show(banner)", "static Bridge.instance()", "object.count()"], device.Calls);
        // Each of the two calls takes a class handle and then an object handle, which makes 4, and
        // none may stay open.
        Assert.Equal((4, 0), (device.HandlesMade, device.OpenHandles));
        Assert.Equal(7, Bridge.CallStaticNativeCode<int>(Plugin, "ping"));
    });

    [Fact]
    public void A_failing_call_reaches_the_caller_after_its_handles_are_released() => Playtest.Launch(static game =>
    {
        var device = Rehost(game);
        Assert.Throws<MissingMethodException>(() => Bridge.CallStaticNativeCode(Plugin, "fail", null));
        Assert.Throws<MissingMethodException>(() => Bridge.CallNativeCode<int>(Plugin, "fail", [1]));
        // The static call has one handle when it throws. The instance call has two, because
        // "instance" succeeds and "fail" throws on the object. That makes 3, and all must be
        // released although no call returned.
        Assert.Equal((3, 0), (device.HandlesMade, device.OpenHandles));
    });

    [Fact]
    public void The_desktop_has_none_of_the_app_s_classes() => Playtest.Launch(static _ =>
    {
        var error = Assert.Throws<InvalidOperationException>(() => Bridge.CallStaticNativeCode(Plugin, "ping", null));
        Assert.Contains(Plugin, error.Message, StringComparison.Ordinal);
    });

    private static RecordingBridge Rehost(Playtest game)
    {
        var device = new RecordingBridge();
        // Replaces only the native bridge in a copy of the host, so the rest of the running game
        // keeps its services. It has to come before the calls that a test wants recorded.
        game.Rehost(host => host with { NativeBridge = device });
        return device;
    }

    /// <summary>Answers 7 to every call but "fail", and an object to "instance".</summary>
    private sealed class RecordingBridge : INativeBridge
    {
        public List<string> Calls { get; } = [];

        public int HandlesMade { get; private set; }

        /// <summary>
        /// Rises in the constructor of Handle and falls in Dispose, so a leaked handle leaves it
        /// above 0 and a lone extra release takes it to -1.
        /// </summary>
        public int OpenHandles { get; private set; }

        /// <summary>
        /// Keeps what follows the last dot: "app.plugin.Bridge" becomes "static Bridge". Without a
        /// dot, LastIndexOf gives -1 and the whole name is kept.
        /// </summary>
        public INativeClass FindClass(string name) => new Handle(this, "static " + name[(name.LastIndexOf('.') + 1)..]);

        private sealed class Handle : INativeClass, INativeObject
        {
            private readonly RecordingBridge _bridge;
            private readonly string _name;

            public Handle(RecordingBridge bridge, string name)
            {
                (_bridge, _name) = (bridge, name);
                bridge.HandlesMade++;
                bridge.OpenHandles++;
            }

            public void CallStatic(string function, params object?[] arguments) => Answer(function, arguments);

            /// <summary>
            /// The cast unboxes the answer, so T has to fit it: int works for 7, but long would
            /// throw InvalidCastException.
            /// </summary>
            public T CallStatic<T>(string function, params object?[] arguments) => (T)Answer(function, arguments);

            public void Call(string function, params object?[] arguments) => Answer(function, arguments);

            public T Call<T>(string function, params object?[] arguments) => (T)Answer(function, arguments);

            public void Dispose() => _bridge.OpenHandles--;

            private object Answer(string function, object?[] arguments)
            {
                // Thrown before the call is recorded, so a failed call leaves no line in Calls.
                if (function == "fail") throw new MissingMethodException(function);
                _bridge.Calls.Add($"{_name}.{function}({string.Join(", ", arguments)})");
                return function == "instance" ? new Handle(_bridge, "object") : 7;
            }
        }
    }
}
