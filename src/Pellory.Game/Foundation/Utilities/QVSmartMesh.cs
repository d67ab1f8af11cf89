namespace Pellory.Game.Foundation.Utilities;

/// <summary>A mesh by path, with the object that shows it and the materials it is drawn with.</summary>
public sealed class QVSmartMesh
{
    public SceneObject? obj { get; set; }

    public string Name { get; set; } = "";

    public string MeshPath { get; set; } = "";

    public List<QVSmartMaterial> Materials { get; } = [];

    public override string ToString() => MeshPath.Length > 0 ? MeshPath : "Unset";
}
