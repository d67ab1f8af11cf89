using System.Collections.ObjectModel;
using System.Text;

namespace Pellory.Engine.Services;

/// <summary>What came of a <see cref="WebRequest"/>.</summary>
public sealed record WebReply
{
    /// <summary>Why there was no answer, or why the answer is a refusal; none on success.</summary>
    public string? Error { get; init; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; init; }

    /// <summary>Looked up without regard to case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    public byte[] Bytes { get; init; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
