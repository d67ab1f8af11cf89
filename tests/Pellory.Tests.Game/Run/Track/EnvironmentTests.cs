/*
 * Checks which tile templates the environment code offers for each theme and district, in what
 * order the tutorial set registers them, and what happens when one can't be loaded. The tests open
 * a track in a Playtest, steer EnvironmentManager and EnvironmentHelper through the static
 * CurrentTheme and CurrentSubTheme in TempData, and compare the templates, the cells or the log.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.SmallLevels;

namespace Pellory.Tests.Game.Run.Track;

public sealed class EnvironmentTests
{
    [Fact]
    public void Every_theme_has_a_tile_for_every_way_between_two_districts() => Playtest.Launch(static game =>
    {
        CellSubTheme[] districts = [CellSubTheme.City1, CellSubTheme.City2, CellSubTheme.Park1, CellSubTheme.Park2];
        game.OpenTrack([]);
        foreach (var theme in Enum.GetValues<CellTheme>())
        {
            // The theme is assigned within the argument, so TempData already names it while the
            // set loads.
            EnvironmentManager.Instance.LoadEnvironment(TempData.CurrentTheme = theme);
            foreach (var from in districts)
            {
                TempData.CurrentSubTheme = from;
                // Only the first four letters of a district count here, so City2 to Park2 gives
                // City1/City_Var1_to_Park1: second districts share the transition tiles of the
                // first.
                string file = $"{EnvironmentSet.NewYork.ResourcePaths.Path}{$"{from}"[..4]}1/{$"{from}"[..4]}_Var1_";
                // A district has no transition to itself, which is why the inner loop leaves it
                // out.
                Assert.Null(EnvironmentHelper.GetTransition(from));
                foreach (var to in districts.Except([from]))
                {
                    var template = EnvironmentHelper.GetTransition(to);
                    Assert.NotNull(template);
                    if (theme == CellTheme.NewYork) Assert.Same(Assets.Load<Template>($"{file}to_{$"{to}"[..4]}1"), template);
                }
            }
        }
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level == LogLevel.Error);
    });

    [Fact]
    public void The_tutorial_set_registers_its_tiles_with_the_second_park_before_the_first() => Playtest.Launch(static game =>
    {
        game.OpenTrack([]);
        var set = EnvironmentSet.NewYork.Tutorial;
        var entries = EnvironmentManager.Instance.assetData;

        EnvironmentAssetData?[] expected = [set.Straight1, set.StraightCross, set.TransitionCity2, set.TransitionPark2, set.TransitionPark1];
        // Compares five neighbouring entries, starting at the first straight, so order matters and
        // nothing may stand between them.
        Assert.Equal(expected, entries.Skip(entries.IndexOf(set.Straight1!)).Take(expected.Length));
    });

    [Fact]
    public void A_missing_tile_template_is_logged_and_its_cells_go_without() => Playtest.Launch(static game =>
    {
        game.OpenTrack([]);
        // The new run tosses a coin between the two districts, so both lose their straight.
        var paths = EnvironmentSet.NewYork.ResourcePaths;
        // A string where a template is expected makes the load fail. The replacement has to be in
        // place before EndGame builds the next track.
        foreach (string path in (string[])[paths.City1_Straight1, paths.Park1_Straight1]) Assets.Define(path, () => "no template");

        Manager.EndGame();

        // The log names just the district that was drawn, so the expected path follows the current
        // one.
        string missing = TempData.CurrentSubTheme == CellSubTheme.Park1 ? "Park1/Park_Var1_Straight" : "City1/City_Var1_Straight";
        Assert.All(Cells.Skip(1), cell => Assert.Null(cell.CellModel));
        Assert.Contains(game.LogLines, line => line.Contains($"from path: Environment/Normal/{missing}"));
    });
}
