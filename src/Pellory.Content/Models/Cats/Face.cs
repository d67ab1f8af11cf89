namespace Pellory.Content.Models.Cats;

/// <summary>What tells a cat from the others besides its colours.</summary>
/// <remarks>The skull is the same for all, so that every hat fits.</remarks>
public sealed record Face
{
    /// <summary>Factors on the usual width and height.</summary>
    public Vector2 Eyes { get; init; } = Vector2.One;

    /// <summary>Degrees by which the outer corners rise.</summary>
    public double EyeSlant { get; init; }

    /// <summary>A factor on the usual width.</summary>
    public double Pupils { get; init; } = 1;

    /// <summary>The share of the eye that its lid covers.</summary>
    public double Lids { get; init; }

    public bool HasLashes { get; init; }

    /// <summary>Their colour, if it has any.</summary>
    public int? Brows { get; init; }

    public bool HasFreckles { get; init; }

    public Mouth Mouth { get; init; } = Mouth.Open;

    /// <summary>The sides on which one shows.</summary>
    public IReadOnlyList<int> Fangs { get; init; } = [];

    public Vector2 Ears { get; init; } = Vector2.One;

    /// <summary>How many stand out from each cheek.</summary>
    public int Tufts { get; init; } = 2;

    public double TuftLength { get; init; } = 0.072;
}
