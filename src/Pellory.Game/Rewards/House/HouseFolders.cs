namespace Pellory.Game.Rewards.House;

/// <summary>The house's resource folders below <paramref name="root"/>: one folder for each variant, holding its picture.</summary>
/// <param name="root">The editor project's resource folder.</param>
public sealed class HouseFolders(string root)
{
    /// <summary>The house's folder, in which each room has its own.</summary>
    public const string House = "House Building/";

    /// <summary>Templates are built in code; this finds one for a variant's folder, if the editor has one.</summary>
    public Func<string, Template?> FindTemplate { get; init; } = _ => null;

    /// <summary>The names of the files in a folder; none for a folder that is missing.</summary>
    public IEnumerable<string> Entries(string folder) =>
        Directory.Exists(At(folder)) ? Directory.EnumerateFiles(At(folder)).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal) : [];

    public bool Exists(string folder) => Directory.Exists(At(folder));

    public void Create(string folder) => Directory.CreateDirectory(At(folder));

    /// <summary>The first picture in the folder, if any.</summary>
    public Picture? FirstPicture(string folder)
    {
        string? file = Entries(folder).FirstOrDefault(name => name.EndsWith(".svg", StringComparison.OrdinalIgnoreCase));
        if (file is null) return null;
        string path = Path.Combine(At(folder), file);
        return Picture.FromSvg(folder + "/" + Path.GetFileNameWithoutExtension(file), () => File.OpenRead(path));
    }

    private string At(string folder) => Path.Combine(root, folder);
}
