/*
 * Checks that materials share no texture table after a copy, whether made by Copy or CopyFrom: a
 * later change to one must not show in the other.
 */
namespace Pellory.Tests.Engine.Graphics;

public sealed class MaterialTests
{
    [Fact]
    public void A_copy_takes_the_named_textures_along_and_keeps_its_own()
    {
        Texture light = Picture("light"), dusk = Picture("dusk");
        var street = new Material();
        street.SetTexture("_LightMap", light);

        var copy = street.Copy();
        copy.SetTexture("_LightMap", dusk);
        Assert.Equal((light, dusk), (street.GetTexture("_LightMap"), copy.GetTexture("_LightMap")));

        var plain = new Material();
        plain.CopyFrom(copy);
        // Clearing the source after the copy shows that plain holds an entry of its own.
        copy.SetTexture("_LightMap", null);
        Assert.Equal((dusk, null), (plain.GetTexture("_LightMap"), copy.GetTexture("_LightMap")));
    }

    /// <summary>
    /// Nothing is painted, as the tests only ask which texture is returned.
    /// </summary>
    private static Texture Picture(string name) => Texture.Paint(name, 1, 1, _ => { });
}
