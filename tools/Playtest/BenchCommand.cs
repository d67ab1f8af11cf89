using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;
using Pellory.Content.Scenes;
using Pellory.Engine.Storage;

namespace Pellory.Playtesting;

/// <summary>The <c>bench</c> command: times a bot's run and the menus through the real renderer, and the program's start.</summary>
internal static partial class BenchCommand
{
    private const int Width = 540;
    private const int Height = 960;
    private const string FiguresFile = "bench.json";

    private static readonly JsonSerializerOptions Plain = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private static readonly string[] Order =
    [
        "logic_share", "frame_ms_median", "frame_ms_p95", "frame_over_scene", "menu_ms_median", "late_over_early", "draw_calls",
        "alloc_bytes_per_frame", "gen2_collections", "input_frames", "first_frame_ms", "menu_ready_ms", "peak_rss_mb",
        "program_peak_rss_mb", "tile_triangles_max",
    ];

    public static Command Create()
    {
        var command = new Command("bench", "Times a bot's ten-minute run, the menus and the start, and prints each figure with its limit.");
        command.SetAction(_ => Measure());
        return command;
    }

    private static int Measure()
    {
        // As the program does, so that the figures are of the same memory.
        NativeHeap.ReturnLargeBlocks();
        List<Figure> figures = [.. MeasureRun(), MeasureMenus(), .. MeasureInput(), .. MeasureStart()];
        foreach (var figure in figures.OrderBy(figure => Array.IndexOf(Order, figure.Name))) Console.WriteLine(figure);
        return 0;
    }

    // A launch has statics of its own, so what it measured comes back through the installation's folder.
    private static List<Figure> Launch<T>(T argument, Action<Playtest, T> script)
    {
        using var installation = new Installation();
        installation.Launch(argument, script);
        return JsonSerializer.Deserialize<List<Figure>>(File.ReadAllText(installation.PathOf(FiguresFile)), Plain)!;
    }

    private static void Hand(params Figure[] figures)
    {
        File.WriteAllText(Path.Combine(Host.Current.DataFolder, FiguresFile), JsonSerializer.Serialize(figures, Plain));
    }

    // The program makes the art while its loader shows. A playtest's loader counts frames and would not wait for it, so it is
    // made here before the game starts.
    private static void PrepareAsTheProgram()
    {
        Display.Resize(Width, Height, Display.DotsPerInch);
        Parallel.ForEach(MainScene.Definition.WarmUps(), warmUp => warmUp());
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    /// <summary>The value below which that share of them lie, by nearest rank.</summary>
    private static double Quantile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[Math.Max((int)Math.Ceiling(share * sorted.Length) - 1, 0)];
    }

    private static double Median(IEnumerable<double> values) => Quantile(values, 0.5);
}
