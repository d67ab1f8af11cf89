//------------------------------------------------------------------------------
// AUTO GENERATED FILE
//------------------------------------------------------------------------------
namespace Pellory.Game.Foundation.Utilities;

/// <summary>When the game was built.</summary>
public static class CurrentCompileTime
{
    public static readonly string Time = "04/20/2015 10:27:40";
}
