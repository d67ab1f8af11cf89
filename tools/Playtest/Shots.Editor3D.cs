/*
 * Lays a small street under an orthographic camera and draws editor-style lines over it.
 * EditorDesk builds the scene when the game opens; DrawEditorLines runs after a short wait, since
 * it needs the main camera and the colliders that Place adds. It draws the floor grid and a coin
 * arc, then picks an obstacle through the camera and boxes what was hit.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Obstacles;
using Pellory.Content.Models.Pickups;
using Pellory.Content.Models.Tiles;
using Pellory.Engine.Physics;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Playtesting;

// What the level editor asks of the renderer: a tile seen square on, a floor grid, lines in the world and a pick.
public static partial class Shots
{
    private const float TileSide = 39.99f;

    private static IEnumerable<Shot> Editor3D =>
    [
        new("gl-lines-ortho", game =>
        {
            game.Open(EditorDesk);
            game.Wait(0.1f);
            DrawEditorLines();
        }) { Size = (1280, 800) },
    ];

    private static void EditorDesk()
    {
        // Fog begins at 200, well beyond the camera's distance of 80, so the street stays clear.
        Atmosphere.Current = Atmospheres.Day with { FogStart = 200, FogEnd = 220 };
        var view = Rotations.FromAngles(45, 25, 0);
        // Steps back 80 units along the view from (0, 0, 6), which keeps that point in the middle.
        // With an orthographic camera the distance does not change the scale.
        new SceneObject("Camera") { Position = V(0, 0, 6) - Vector3.Transform(Vector3.UnitZ * 80, view), Rotation = view }
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 11, Near = 1 });

        TileTemplates.Define();
        LayTile(Theme.Normal, Straight(CellSubTheme.City1), 0, CellSubTheme.City1);
        Place(PLObstacleType.BENCH, V(-1.5, 0, -8));
        Place(PLObstacleType.BARRICADE, V(1.5, 0, 2));
        Place(PLObstacleType.TRASH_CAN, V(0, 0, 10));
        Place(PLObstacleType.FLYING_BIRDS, V(-1.5, 0, 13));
        foreach (var (_, at) in CoinArc()) PickupTemplates.Coin.Instantiate().Position = at + V(0, 0.5, 0);
    }

    private static void Place(PLObstacleType kind, Vector3 at)
    {
        var obstacle = ObstacleTemplates.For(kind).Instantiate();
        obstacle.Position = at;
        // The pick returns a collider, so each drawn part gets one with its own mesh; the box
        // drawn later fits the part that was hit, not the whole obstacle.
        foreach (var part in obstacle.FindAllInChildren<ModelRenderer>()) part.Owner.Add(new MeshCollider { Model = part.Model });
    }

    private static IEnumerable<(int, Vector3)> CoinArc()
    {
        var curve = Curve(V(1.5, 0, -2), V(1.5, 4, 4), V(1.5, 0, 10));
        // Dividing by 6 spreads seven coins from 0 to 1, both ends included.
        return Enumerable.Range(0, 7).Select(i => (i, curve(i / 6f)));
    }

    private static void DrawEditorLines()
    {
        var grid = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        // Raised slightly so that the lines do not flicker against the ground at height 0.
        float corner = -TileSide / 2, y = 0.01f;
        // Steps of 1.5 from 0 to 39 give 27 lines each way; the far edge, at 39.99, gets none.
        for (float s = 0; s < TileSide; s += 1.5f)
        {
            Lines.Draw(V(corner + s, y, corner), V(corner + s, y, corner + TileSide), grid);
            Lines.Draw(V(corner, y, corner + s), V(corner + TileSide, y, corner + s), grid);
        }

        Lines.Draw(V(-1.5, 0.01, 13), V(1.5, 0.01, 13), new(1, 1, 0.5f));
        // The three points are 0.5 higher than those in CoinArc, matching the lift given to the
        // coins.
        Vector3[] arc = [.. Enumerable.Range(0, 25).Select(i => Curve(V(1.5, 0.5, -2), V(1.5, 4.5, 4), V(1.5, 0.5, 10))(i / 24f))];
        Lines.DrawStrip(arc, new(1, 0.8f, 0.2f));

        var camera = Camera.Main!;
        // Projects a point at the barricade to the screen and picks back through it, exercising
        // both directions.
        var picked = camera.Pick(camera.WorldToScreen(V(1.5, 0.8, 2)).AsVector2());
        if (!picked.IsHit) return;
        var bounds = picked.Collider.Bounds;
        DrawBox(bounds.Min + V(0, 0.01, 0), bounds.Max + V(0, 0.01, 0), new(0, 1, 0.5f));
        DrawBox(picked.Point - V(0.1), picked.Point + V(0.1), new(1, 0.2f, 0.2f));
    }

    private static void DrawBox(Vector3 min, Vector3 max, Color color)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            for (int corner = 0; corner < 4; corner++)
            {
                var from = Vector3.Zero;
                // Counts the two axes that are not the edge's own, each taking one bit of corner.
                // For axis 1 and corner 2, x takes bit 0 and stays at min, z takes bit 1 and goes
                // to max, and the edge runs up y. Three axes with four corners make the twelve
                // edges.
                int other = 0;
                for (int i = 0; i < 3; i++)
                {
                    if (i == axis) from[i] = min[i];
                    else from[i] = (corner >> other++ & 1) == 0 ? min[i] : max[i];
                }
                var to = from;
                to[axis] = max[axis];
                Lines.Draw(from, to, color);
            }
        }
    }
}
