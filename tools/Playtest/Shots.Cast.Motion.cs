/*
 * Fills contact sheets with models stopped at chosen moments of a clip or an effect. The sheets
 * listed in Cast hand these methods an opened game and an empty sheet. For clips, the models are
 * placed first and the frames played last: PlayTo sets a speed, not a time, so one shared second
 * brings each model to its own pose. Effects works the other way round, starting its rows at
 * different times and letting them age together.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Effects;
using Pellory.Content.Models.Rat;
using Pellory.Engine.Animation;
using Pellory.Engine.Particles;
using Pellory.Engine.UI;

namespace Pellory.Playtesting;

// The sheets that catch clips and effects at several moments.
public static partial class Shots
{
    // The paddling cat is raised out of the pond that it swims in, to sit on the ground line.
    private static void ClipStrips(Playtest game, ContactSheet sheet, Clip[] clips, float yaw)
    {
        var canvas = UICanvas.Create();
        foreach (var (row, clip) in clips.Index())
        {
            Caption(canvas, (FramesInStrip, clips.Length), 0, row, clip.Name);
            for (int frame = 0; frame < FramesInStrip; frame++)
            {
                var cat = Runner(sheet.Spot(frame, row, yaw));
                if (clip.Name == "NewBasket") RideBasket(cat);
                if (clip == CatClips.Paddle) cat.LocalPosition += new Vector3(0, CatClips.PaddleDepth, 0);
                // Dividing by 7.1 runs the eight shares from 0 to 7 / 7.1 = 0.986, so the last
                // cell stops just short of the clip's end.
                PlayTo(cat, clip.Name, frame / (FramesInStrip - 0.9f));
            }
        }
        game.Wait(1);
    }

    private static void IdleStrips(Playtest game, ContactSheet sheet)
    {
        const int Frames = 3 * FramesInStrip;
        for (int i = 0; i < Frames; i++)
        {
            // Each cell shows the middle of its 24th of the clip, read row by row: i = 0 gives
            // 0.021 and i = 23 gives 0.979.
            PlayTo(Sitter(sheet.Spot(i % FramesInStrip, i / FramesInStrip, yaw: 180), Coats.Ginger), "Idle", (i + 0.5f) / Frames);
        }
        game.Wait(1);
    }

    // At the speed that reaches that share of the clip in one second.
    private static void PlayTo(SceneObject model, string clip, float share)
    {
        var player = model.Require<ClipPlayer>();
        player.Play(clip);
        player.Rewind(clip);
        // A clip of 2 s with share 0.25 gets speed 0.5, so it stands 0.5 s in after one second of
        // play. Callers must therefore play just one second afterwards.
        player.SetSpeed(clip, share * player.StateOf(clip)!.Clip.Length);
    }

    private static void RideBasket(SceneObject cat)
    {
        cat.Require<ClipPlayer>().Play("NewBasket");
        cat.LocalPosition += new Vector3(0, 0.15f, 0) - CatClips.BasketLead;
        Gear.Basket.Instantiate(cat).LocalPosition = new(0, -0.43f, -0.084f);
    }

    private static void Rides(Playtest game, ContactSheet sheet)
    {
        foreach (var (i, clip) in (IEnumerable<(int, string)>)[(0, "Fly"), (1, "Left"), (2, "Right"), (3, "Up"), (4, "Fly"), (5, "Fly")])
        {
            // Fly is seen from three sides: yaw 0 in cell 0, 75 in cell 4 and 150 in cell 5.
            var cat = Runner(sheet.Spot(i, 0, yaw: Math.Max(i - 3, 0) * 75), Coats.All[i], hat: 2 * i);
            foreach (var child in cat.Children) child.Active = child.Name == "Plane";
            if (i == 2) WearHelmet(cat);
            PlayTo(cat.Child("Plane")!, clip, 0.3f);
        }
        // Without PlayTo, the basket clip is not slowed to a chosen share here.
        for (int i = 0; i < 3; i++) RideBasket(Runner(sheet.Spot(i, 1, yaw: i * 75), Coats.All[i]));
        for (int i = 3; i < 6; i++)
        {
            var cat = Runner(sheet.Spot(i, 1), Coats.All[i]);
            RunEffects.Shield(cat.Parent, () => cat).Play();
        }
        for (int i = 0; i < 6; i++)
        {
            var spot = sheet.Spot(i, 2, yaw: i == 2 ? 150 : 0);
            RatTemplates.Shadow.Instantiate(spot);
            var rat = RatTemplates.Rat.Instantiate(spot);
            (rat.LocalPosition, rat.LocalScale) = (new(0, 0.1f, 0), new(0.11f));
            RatTemplates.Rewards(rat)[i % 2].Active = true;
            // Each clip is shown at shares 0.2, 0.55 and 0.9: cells 0 to 2 walk, cells 3 to 5 die.
            PlayTo(rat, i < 3 ? "Walk" : "Die", i % 3 * 0.35f + 0.2f);
        }
        game.Wait(1);
    }

    // Each effect at three ages.
    private static void Effects(Playtest game, ContactSheet sheet)
    {
        (string Name, Func<SceneObject, ParticleSystem[]> Make)[] effects =
        [
            ("Sparkle", cat => [RunEffects.Sparkle(cat)]), ("CloudBlast", cat => [RunEffects.CloudBlast(cat)]),
            ("CoinGlints", cat => [RunEffects.CoinGlints(cat)]), ("Hearts", cat => [RunEffects.Hearts(cat)]),
            ("CardGain", cat => [RunEffects.CardGain(cat)]), ("FeetCloud", cat => [RunEffects.FeetCloud(cat)]),
            ("Smoke", cat => [RunEffects.Smoke(cat)]), ("Splash", RunEffects.Splash), ("Swim", RunEffects.Swim),
            ("RatCloud", cat => [RunEffects.RatCloud(cat)]),
        ];
        var canvas = UICanvas.Create();
        // The bottom row starts first and so ages longest: about 0.16 + 0.16 + 0.08 = 0.4 s,
        // against 0.24 s for the middle row and 0.08 s for the top.
        for (int row = 2; row >= 0; row--)
        {
            foreach (var (column, (name, make)) in effects.Index())
            {
                Caption(canvas, (effects.Length, 3), column, row, name);
                foreach (var system in make(Runner(sheet.Spot(column, row)))) system.Play();
            }
            game.Wait(row == 0 ? 0.08f : 0.16f);
        }
    }
}
