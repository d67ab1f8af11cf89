/*
 * Looks ten beats of 0.2 s ahead and names the swipe to make now. Choose runs Search, which starts
 * from the view's cat and, beat by beat, lets Try play each choice on each future; the survivors
 * gather in _next by Likeness and become the next _futures. Focus narrows the sightings and prizes
 * to the beat's stretch of road, so it must run before Try. The collections are reused from search
 * to search.
 */
using System.Runtime.InteropServices;
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;

namespace Pellory.Playtesting.Steering;

/// <summary>Tries every way of swiping once a beat for the next two seconds, and picks the richest that the cat lives through.</summary>
internal sealed class Planner
{
    public const float BeatSeconds = StepsPerBeat * ImaginedCat.StepSeconds;

    private const int StepsPerBeat = 12;
    private const int BeatsAhead = 10;
    private const float SafetyMargin = 1;
    /// <summary>
    /// With the delay cost, a swipe costs 0.3 at beat 0 and 0.39 at beat 9, so one coin, worth 1,
    /// pays for any two, and swiping for nothing loses to doing nothing.
    /// </summary>
    private const float SwipeCost = 0.3f;
    private const float DelayCost = 0.01f;
    private const float PrizeHeight = 0.9f;

    private static readonly Key?[] Choices = [null, Key.Left, Key.Right, Key.Up, Key.Down];

    private readonly List<Future> _futures = [];
    private readonly Dictionary<(float, int, int, int, int), Future> _next = [];
    private readonly List<Sighting> _sightings = [];
    private readonly List<Prize> _prizes = [];

    public static float SightAt(float speed) => StrideAt(speed) * StepsPerBeat * BeatsAhead;

    /// <summary>The swipe to make now, if any.</summary>
    public Key? Choose(View view)
    {
        // The second search, with half a stride as its margin, runs when no future lasts with the
        // full one. Even if it fails too, _futures holds at least the starting cat, so MaxBy has
        // something to pick.
        if (!Search(view, SafetyMargin)) Search(view, StrideAt(view.Speed) / 2);
        return _futures.MaxBy(future => future.Worth).FirstSwipe;
    }

    private static float StrideAt(float speed) => speed * GameConstants.CellSpacing * ImaginedCat.StepSeconds;

    // When every future ends badly, those that last longest are kept.
    private bool Search(View view, float margin)
    {
        _futures.Clear();
        _futures.Add(new(view.Cat, FirstSwipe: null, Worth: 0));
        for (int beat = 0; beat < BeatsAhead; beat++)
        {
            float z = view.Z + beat * StepsPerBeat * StrideAt(view.Speed);
            Focus(view, beat, z, margin);
            _next.Clear();
            foreach (var future in _futures)
            {
                foreach (var swipe in Choices) Try(future.Choosing(swipe, beat), swipe, z, view.Speed, margin);
            }
            if (_next.Count == 0) return false;
            _futures.Clear();
            _futures.AddRange(_next.Values);
        }
        return true;
    }

    private void Focus(View view, int beat, float z, float margin)
    {
        float end = z + StepsPerBeat * StrideAt(view.Speed);
        _sightings.Clear();
        foreach (var seen in view.Sightings)
        {
            // Covers the road swept during the whole beat: at a drift of -5, beat 2 runs from 0.4
            // to 0.6 s, so the near edge moves by -3 and the far edge by -2.
            var thing = seen.Between(beat * BeatSeconds, (beat + 1) * BeatSeconds);
            if (thing.Far.X + margin >= z && thing.Near.X - margin <= end) _sightings.Add(thing);
        }
        _prizes.Clear();
        foreach (var prize in view.Prizes)
        {
            // Open at the start and closed at the end, so a prize on the border of two beats is
            // not counted twice.
            if (prize.Position.Z > z && prize.Position.Z <= end) _prizes.Add(prize);
        }
    }

    private void Try(Future future, Key? swipe, float z, float speed, float margin)
    {
        var (cat, worth) = (future.Cat, future.Worth);
        if (swipe is { } key && !cat.Swipe(key)) return;

        float stride = StrideAt(speed), sideStep = GameConstants.TiltSpeed * speed / GameConstants.MinSpeed * ImaginedCat.StepSeconds;
        for (int step = 0; step < StepsPerBeat; step++, z += stride)
        {
            if (!cat.Step(z + stride, sideStep, CollectionsMarshal.AsSpan(_sightings), margin)) return;
            worth += Takings(cat, z, z + stride);
        }
        // The reference points into _next and holds only until something else is added. A new
        // entry comes back as default, so it is filled whatever the worth.
        ref var rival = ref CollectionsMarshal.GetValueRefOrAddDefault(_next, cat.Likeness, out bool exists);
        if (!exists || worth > rival.Worth) rival = future with { Cat = cat, Worth = worth };
    }

    private float Takings(in ImaginedCat cat, float from, float to)
    {
        float worth = 0;
        foreach (var (at, reach, value) in CollectionsMarshal.AsSpan(_prizes))
        {
            bool isPassed = at.Z > from && at.Z <= to && MathF.Abs(at.X - cat.X) < reach;
            if (isPassed && MathF.Abs(at.Y - cat.Feet - GameConstants.PlayerBaseHeight) < PrizeHeight) worth += value;
        }
        return worth;
    }

    private readonly record struct Future(ImaginedCat Cat, Key? FirstSwipe, float Worth)
    {
        // A later swipe costs a little more, or the bot would leave everything to the last moment.
        public Future Choosing(Key? swipe, int beat) =>
            new(Cat, beat == 0 ? swipe : FirstSwipe, swipe is null ? Worth : Worth - SwipeCost - beat * DelayCost);
    }
}
