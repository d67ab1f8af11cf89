namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>The moving parts of an obstacle.</summary>
/// <param name="AddTo">Is given the object that shows the still part, and the material that fades with it.</param>
/// <param name="Models">All that it shows.</param>
internal sealed record Motion(Action<SceneObject, Material> AddTo, params Model[] Models);
