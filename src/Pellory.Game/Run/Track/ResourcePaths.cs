/*
 * Builds template paths by appending fixed folder and file names to the theme's Path. No separator
 * is inserted, so a non-empty Path must end in one: "Themes/A/" gives "Themes/A/Start/StartTile".
 * The Park2 and City2 properties return those of Park1 and City1, so a file name changed there
 * reaches both districts.
 */
namespace Pellory.Game.Run.Track;

/// <summary>Where the tile templates of one theme lie.</summary>
/// <remarks>Two districts of the same kind share their files.</remarks>
public sealed record ResourcePaths(string Path)
{
    public string StartTile => Path + "Start/StartTile";
    public string Park1_StartTile => Path + "Start/StartTile2";

    public string Park1_Straight1 => Path + "Park1/Park_Var1_Straight";
    public string Park1_Crossroad1 => Path + "Park1/Park_Var1_Crossroad";
    public string Park1_TransitionCity1 => Path + "Park1/Park_Var1_to_City1";
    public string Park1_TransitionCity2 => Park1_TransitionCity1;
    /// <summary>
    /// Park2 uses the files of Park1, so the file for the way from one park to the other is named
    /// as leading to Park1.
    /// </summary>
    public string Park1_TransitionPark2 => Path + "Park1/Park_Var1_to_Park1";

    public string Park2_Straight1 => Park1_Straight1;
    public string Park2_Crossroad1 => Park1_Crossroad1;
    public string Park2_TransitionCity1 => Park1_TransitionCity1;
    public string Park2_TransitionCity2 => Park1_TransitionCity1;
    /// <summary>
    /// The names cross over here: the way back from Park2 uses the same file as the way there.
    /// </summary>
    public string Park2_TransitionPark1 => Park1_TransitionPark2;

    public string City1_Straight1 => Path + "City1/City_Var1_Straight";
    public string City1_Crossroad1 => Path + "City1/City_Var1_Crossroad";
    public string City1_TransitionCity2 => Path + "City1/City_Var1_to_City1";
    public string City1_TransitionPark1 => Path + "City1/City_Var1_to_Park1";
    public string City1_TransitionPark2 => City1_TransitionPark1;

    public string City2_Straight1 => City1_Straight1;
    public string City2_Crossroad1 => City1_Crossroad1;
    public string City2_TransitionCity1 => City1_TransitionCity2;
    public string City2_TransitionPark1 => City1_TransitionPark1;
    public string City2_TransitionPark2 => City1_TransitionPark1;
}
