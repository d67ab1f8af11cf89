/*
 * Checks the house's room plans as data, as placed geometry and as pictures. The first two tests
 * read the plans' prices, names, templates and sprites. The third instantiates each shell and
 * variant under a Holder, which reproduces the house's position and turn, and compares corners
 * with the room's bounds and triangles with a budget. The last looks out from the house camera for
 * a sky painted in a telltale colour. World and holder-local coordinates are both in use, so check
 * which one a comparison expects before changing it.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.House;
using Pellory.Engine.Physics;
using Pellory.Game.Rewards;
using Pellory.Game.Run.Cameras;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Tests.Content.Models.House;

public sealed class HouseTableTests
{
    /// <summary>
    /// The limit for one room: its shell plus the heaviest variant of each item.
    /// </summary>
    private const int TriangleBudget = 40_000;

    [Fact]
    public void Every_item_offers_three_slots_at_prices_in_reach_and_the_living_room_has_a_free_table() => Playtest.Launch(static _ =>
    {
        var plans = Pellory.Content.Tables.House.Plan();
        Assert.Equal(3, plans.Count);
        foreach (var (index, plan) in plans.Index())
        {
            var room = plan.Room;
            Assert.InRange(room.items.Count, 5, 8);
            Assert.Equal(index == 0 ? 0 : 4, room.unlocksRequired);
            // The unlocks asked for can't exceed the items of the room before. With 5 to 8 items
            // there, the 4 that later rooms require can be reached.
            Assert.InRange(room.unlocksRequired, 0, index == 0 ? 0 : plans[index - 1].Room.items.Count);
            Assert.Equal(room.items.Select(item => item.name), plan.Buttons.Select(button => button.ItemName));
            foreach (var item in room.items)
            {
                // A starter comes on top of the three slots, so an item that has one holds four
                // records.
                Assert.Equal(3, item.data.Count - (item.hasStarterItem ? 1 : 0));
                Assert.All(item.data, variant => Assert.Equal((room.name, false), (variant.roomName, variant.unlocked)));
                Assert.All(item.data, variant => Assert.Contains(variant.currencyType, new[] { RewardType.Coins, RewardType.Gems }));
                // Free variants are left out here and pinned down after the loop. Others cost at
                // least 5 gems or 200 coins, and at most 4000 of either.
                Assert.All(Offered(item).Where(variant => variant.price != 0), variant => Assert.InRange(variant.price, variant.currencyType == RewardType.Gems ? 5 : 200, 4000));
            }

            // A variant's stored state is keyed by its room and its own name.
            Assert.Distinct(room.items.SelectMany(item => item.data).Select(variant => variant.name));
            // Each room must have something to buy early, for coins and at 500 or less.
            Assert.Contains(room.items.SelectMany(Offered), variant => variant is { currencyType: RewardType.Coins, price: <= 500 });
        }
        // The displayed name leads to the button, and the button's ItemName to the item, as the
        // two lists were shown above to agree.
        var table = plans[0].Room.items.Single(item => item.name == plans[0].Buttons.Single(button => button.DisplayName == "Table").ItemName);
        Assert.Equal((RewardType.Coins, 0), (Offered(table)[0].currencyType, Offered(table)[0].price));
        // Just one offered variant in the whole house may be free. As the table's first was found
        // to cost 0, it is that one.
        Assert.Single(plans.SelectMany(plan => plan.Room.items).SelectMany(Offered), variant => variant.price <= 0);
    });

    [Fact]
    public void Each_call_gives_fresh_records_over_the_same_models_and_pictures() => Playtest.Launch(static _ =>
    {
        var (first, second) = (Pellory.Content.Tables.House.Plan(), Pellory.Content.Tables.House.Plan());
        var (one, two) = (first[1].Room.items[0], second[1].Room.items[0]);
        Assert.NotSame(first[1].Room, second[1].Room);
        Assert.NotSame(one, two);
        Assert.NotSame(one.data[0], two.data[0]);
        // Templates and sprites are compared by reference: both calls must share them, though the
        // records that carry them are separate.
        Assert.Same(one.data[0].template, two.data[0].template);
        Assert.Same(one.data[0].sprite, two.data[0].sprite);
        var sprites = first.SelectMany(plan => plan.Room.items).SelectMany(item => item.data).Select(variant => variant.sprite).ToList();
        Assert.All(sprites, Assert.NotNull);
        // No two variants share a picture, even across rooms.
        Assert.Distinct(sprites);
    });

    [Fact]
    public void Every_room_stays_inside_its_walls_clear_of_the_track_and_within_its_budget() => Playtest.Launch(static game =>
    {
        var plans = Pellory.Content.Tables.House.Plan();
        game.Open(() => { });
        // These bounds are in the holder's space, so world points must go through PointToLocal
        // before they are tested. The floor is at -0.2 to let parts dip slightly below zero.
        var inside = new Bounds(
            new(-RoomShell.HalfWidth, -0.2f, RoomShell.Back), new(RoomShell.HalfWidth, RoomShell.Height, RoomShell.Front));
        foreach (var plan in plans)
        {
            var holder = Holder();
            var shell = plan.Shell.Instantiate(holder);
            int triangles = Triangles(shell);
            // The shell is tested in world space instead, because the limits that keep it clear of
            // the track are world coordinates.
            Assert.All(Corners(shell), at => Assert.True(at.Z < -16 && at.X < 10, $"{plan.Room.name} reaches {at}"));
            foreach (var item in plan.Room.items)
            {
                int most = 0;
                foreach (var variant in item.data)
                {
                    var placed = variant.template!.Instantiate(holder);
                    Assert.Equal(variant.name, placed.Name);
                    Assert.All(Corners(placed).Select(holder.PointToLocal), at => Assert.True(Contains(inside, at), $"{variant.name} reaches {at}"));
                    // Variants of an item replace one another, so only the heaviest counts: with
                    // 300, 900 and 500 triangles the item adds 900.
                    most = Math.Max(most, Triangles(placed));
                    placed.DestroyNow();
                }
                triangles += most;
            }
            Assert.InRange(triangles, 1, TriangleBudget);
            Assert.All([plan.Door, .. plan.Buttons.Select(button => button.At)], at => Assert.True(Contains(inside, at), $"a button at {at}"));
            // The room's position is a world point. Its height is set to 0 for the bounds test and
            // checked apart, so the cat may stand up to 0.5 off the floor, where the box would
            // allow only 0.2 below it.
            var cat = holder.PointToLocal(plan.Room.position);
            Assert.True(Contains(inside, cat with { Y = 0 }) && MathF.Abs(cat.Y) < 0.5f, $"the cat at {cat}");
            // Holder returns the inner object, so its parent is destroyed to take the whole house
            // away before the next room.
            holder.Parent!.DestroyNow();
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void From_the_house_view_turned_either_way_a_room_shows_no_sky(int room) => Playtest.Launch(room, static (game, index) =>
    {
        var plan = Pellory.Content.Tables.House.Plan()[index];
        game.Open(() =>
        {
            var sky = Color.Hex(0xFF00FF);
            // All three sky bands get the same magenta. The overlay is removed and the fog pushed
            // out to 500, so that neither blends the colour away from what the pixel test looks
            // for.
            Atmosphere.Current = Atmospheres.Day with { Zenith = sky, MidSky = sky, Horizon = sky, Overlay = null, FogStart = 500, FogEnd = 600 };
            plan.Shell.Instantiate(Holder());
        });
        var view = CutsceneCameraTransform.PLQ7_HOUSE;
        var eye = new SceneObject("Camera") { Position = view.CamPosition };
        eye.Add(new Camera { FieldOfView = 100 });
        // The turns reach 50 degrees to either side of -90, at the view's own pitch and again at a
        // pitch of -20, with one level look straight ahead.
        foreach (var angles in new[] { V(view.CamRotation.X, -140, 0), V(view.CamRotation.X, -40, 0), V(0, -90, 0), V(-20, -140, 0), V(-20, -40, 0) })
        {
            eye.Angles = angles;
            game.Step();
            using var picture = game.Capture();
            var pixels = picture.Pixels;
            // The thresholds leave a little room around pure magenta, so slight changes in
            // rendering don't hide a gap.
            Assert.DoesNotContain(pixels, pixel => pixel.Red > 240 && pixel.Blue > 240 && pixel.Green < 20);
        }
    });

    /// <summary>
    /// The holder is turned 90 degrees inside a house placed at the origin of the house table, so a
    /// room's local axes differ from the world's. Callers that clean up must destroy the parent.
    /// </summary>
    private static SceneObject Holder()
    {
        var house = new SceneObject("House") { Position = Pellory.Content.Tables.House.Origin };
        return new SceneObject("Holder", house) { Angles = V(0, 90, 0) };
    }

    /// <summary>
    /// Leaves out the starter, which relies on its being the first record in the item's data.
    /// </summary>
    private static Pellory.Game.Rewards.House.HouseBuilding.ItemData[] Offered(Pellory.Game.Rewards.House.HouseBuilding.Item item) => [.. item.data.Skip(item.hasStarterItem ? 1 : 0)];

    private static int Triangles(SceneObject placed) => placed.FindAllInChildren<ModelRenderer>().Sum(shown => shown.Model.Solid.TriangleCount);

    /// <summary>
    /// World positions of all mesh vertices under the object, computed lazily from the transforms
    /// at the time of reading.
    /// </summary>
    private static IEnumerable<Vector3> Corners(SceneObject placed) =>
        placed.FindAllInChildren<ModelRenderer>().SelectMany(shown => shown.Model.Solid.Vertices.ToArray().Select(vertex => shown.Owner.PointToWorld(vertex.Position)));

    /// <summary>
    /// Points on the faces count as inside, so furniture may touch a wall.
    /// </summary>
    private static bool Contains(Bounds box, Vector3 at) =>
        at.X >= box.Min.X && at.Y >= box.Min.Y && at.Z >= box.Min.Z && at.X <= box.Max.X && at.Y <= box.Max.Y && at.Z <= box.Max.Z;
}
