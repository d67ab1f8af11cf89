/*
 * Gives eight cats two asset paths each as compile-time constants: one template for the run under
 * the Game folder, one for the title screen under Title. The pairs are matched by number alone, so
 * CHAR_n and CHAR_n_TITLE must go on naming the same cat. The ids in VelkCharacterBikeIds follow
 * the same order but count from zero.
 */
namespace Pellory.Game.Foundation.Utilities;

/// <summary>Where each cat's templates are, in the run and on the title screen.</summary>
public sealed class VelkBikeCharacterPrefabPaths : Component
{
    public const string CHAR_ONE = "Characters/Cats/Game/Tex";
    public const string CHAR_TWO = "Characters/Cats/Game/Vizozuz";
    public const string CHAR_THREE = "Characters/Cats/Game/Summer";
    public const string CHAR_FOUR = "Characters/Cats/Game/Lilac";
    public const string CHAR_FIVE = "Characters/Cats/Game/Toffee";
    public const string CHAR_SIX = "Characters/Cats/Game/MagiCat";
    public const string CHAR_SEVEN = "Characters/Cats/Game/Topper";
    public const string CHAR_EIGHT = "Characters/Cats/Game/RainbowCat";

    /// <summary>
    /// A title path is the run path with Title as its folder and _Title added to the name.
    /// </summary>
    public const string CHAR_ONE_TITLE = "Characters/Cats/Title/Tex_Title";
    public const string CHAR_TWO_TITLE = "Characters/Cats/Title/Vizozuz_Title";
    public const string CHAR_THREE_TITLE = "Characters/Cats/Title/Summer_Title";
    public const string CHAR_FOUR_TITLE = "Characters/Cats/Title/Lilac_Title";
    public const string CHAR_FIVE_TITLE = "Characters/Cats/Title/Toffee_Title";
    public const string CHAR_SIX_TITLE = "Characters/Cats/Title/MagiCat_Title";
    public const string CHAR_SEVEN_TITLE = "Characters/Cats/Title/Topper_Title";
    public const string CHAR_EIGHT_TITLE = "Characters/Cats/Title/RainbowCat_Title";
}
