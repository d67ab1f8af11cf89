using Pellory.Engine.Animation;

namespace Pellory.Content.Models.Effects;

/// <summary>Shows a prop or an effect for as long as one of certain clips plays.</summary>
public sealed class ClipCue : Component
{
    public required ClipPlayer Player { get; init; }

    public required IReadOnlyList<Clip> Clips { get; init; }

    public required SceneObject Prop { get; init; }

    /// <summary>Adds a child that holds the prop, so that the child's own switch is left to the game.</summary>
    public static void Add(SceneObject model, string name, ClipPlayer player, IReadOnlyList<Clip> clips, Action<SceneObject> furnish)
    {
        var holder = new SceneObject(name, model);
        var prop = new SceneObject($"{name} Prop", holder) { Active = false };
        furnish(prop);
        holder.Add(new ClipCue { Player = player, Clips = clips, Prop = prop });
    }

    protected override void Tick()
    {
        bool isDue = false;
        for (int i = 0; i < Clips.Count; i++) isDue |= Player.IsPlaying(Clips[i].Name);
        Prop.Active = isDue;
    }
}
