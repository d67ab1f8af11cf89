using System.Runtime.InteropServices;

namespace Pellory.Engine.ImmediateGui;

/// <summary>What one GUI pass painted, back to front.</summary>
/// <remarks>It is used again each frame without allocating.</remarks>
public sealed class GuiDrawList
{
    private readonly List<GuiDrawCommand> _commands = [];

    public ReadOnlySpan<GuiDrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public int Count => _commands.Count;

    internal void Clear() => _commands.Clear();

    internal void Add(in GuiDrawCommand command) => _commands.Add(command);

    internal void AddRange(GuiDrawList other) => _commands.AddRange(other._commands);

    /// <summary>Keeps a place for a command that is known only later, such as the background of a row.</summary>
    internal int Reserve()
    {
        _commands.Add(default);
        return _commands.Count - 1;
    }

    internal void Set(int index, in GuiDrawCommand command) => _commands[index] = command;
}
