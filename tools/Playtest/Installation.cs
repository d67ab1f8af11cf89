using System.Globalization;

namespace Pellory.Playtesting;

/// <summary>The game on one device: a data folder and a calendar that last from one launch to the next.</summary>
public sealed class Installation : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("pellory-").FullName;

    /// <summary>When the next launch begins. Each launch leaves it at the moment it ended.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    public int Seed { get; set; } = 1;

    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public void Write(string fileName, string text) => File.WriteAllText(PathOf(fileName), text);

    /// <summary>Runs a <c>static</c> lambda in a fresh copy of the game. Unless it quits, the launch ends like a kill.</summary>
    public void Launch(Action<Playtest> script) => Now = Sandbox.Run(this, script, argument: null);

    /// <param name="argument">Plain data: it is copied into the launch as JSON.</param>
    public void Launch<T>(T argument, Action<Playtest, T> script) => Now = Sandbox.Run(this, script, Sandbox.Pack(argument));

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
