/*
 * Checks how textures and prefab templates are loaded from asset paths, shared and let go again.
 * Smart materials share a static cache with a reference count per path, whereas SmartTexture2D
 * keeps a static total and picks a copy by quality. Load and Unload must be paired, because the
 * counts decide when a shared texture is dropped. Assets are defined by path first, so a path left
 * undefined plays the part of a missing file. The manager tests run the same material calls over
 * whole lists.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class ResourceLoaderTests
{
    private const string Street = "Textures/Street";
    private const string Light = "Textures/StreetLight";

    [Fact]
    public void Materials_that_share_a_texture_hold_it_once_until_both_let_it_go() => Playtest.Launch(static _ =>
    {
        DefinePictures(Street, Light);
        QVSmartMaterial lit = new() { Mat = new(), TexturePath = Street, LightmapTexturePath = Light }, plain = new() { Mat = new(), TexturePath = Street };

        lit.Load();
        plain.Load();
        Assert.Same(Assets.Load<Texture>(Street), plain.Mat.MainTexture);
        Assert.Same(lit.Mat.MainTexture, plain.Mat.MainTexture);
        Assert.Same(Assets.Load<Texture>(Light), lit.Mat.GetTexture("_LightMap"));
        // Street is counted once for each material although both show the same texture object.
        Assert.Equal([(Street, 2), (Light, 1)], Counts());

        // Unloading clears both slots of this material and lowers Street from 2 to 1. Light falls
        // to 0 and leaves the cache, while the other material keeps its texture.
        lit.Unload();
        Assert.Equal((null, null), (lit.Mat.MainTexture, lit.Mat.GetTexture("_LightMap")));
        Assert.Equal([(Street, 1)], Counts());
        Assert.NotNull(plain.Mat.MainTexture);

        plain.Unload();
        Assert.Empty(Counts());
    });

    [Fact]
    public void A_texture_already_on_the_material_is_kept_and_a_missing_one_is_counted_and_logged() => Playtest.Launch(static game =>
    {
        DefinePictures(Street, Light);
        var own = Picture("own");
        QVSmartMaterial first = new() { Mat = new(), TexturePath = Street };
        QVSmartMaterial dressed = new() { Mat = new() { MainTexture = own }, TexturePath = Street, LightmapTexturePath = Light };
        // With lightmaps off, the lightmap path is neither loaded nor counted.
        QVSmartMaterial.UsingLightmaps = false;
        first.Load();
        dressed.Load();
        Assert.Equal((own, null), (dressed.Mat.MainTexture, dressed.Mat.GetTexture("_LightMap")));
        // The dressed material already had a main texture, so its Load added nothing to the count.
        Assert.Equal([(Street, 1)], Counts());

        // Its path is released although it never loaded it, taking the other material's share; a path that the cache does not hold is ignored.
        dressed.Unload();
        Assert.Null(dressed.Mat.MainTexture);
        Assert.Empty(Counts());

        // The material named bare has no Mat. Its Load does nothing, and its Unload logs a problem
        // because Street has left the cache by then.
        QVSmartMaterial lost = new() { Mat = new(), TexturePath = "Textures/Nowhere" }, bare = new() { TexturePath = Street };
        lost.Load();
        bare.Load();
        bare.Unload();
        Assert.Null(lost.Mat.MainTexture);
        // A failed load still takes an entry with a count of 1.
        Assert.Equal([("Textures/Nowhere", 1)], Counts());
        Assert.Equal(["QVSmartMaterial: Problem loading texture from path: Textures/Nowhere", $"Problem Unloading texture: {Street}"], game.LogLines);
    });

    /// <summary>
    /// The half-size copy is used at the lowest quality and then reports a multiplier of 2, so that
    /// it is shown as large as the whole picture. Without such a copy the whole one is used at 1.
    /// </summary>
    [Theory]
    [InlineData(Quality.Lowest, true, "-sd", 2)]
    [InlineData(Quality.Lowest, false, "", 1)]
    [InlineData(Quality.Standard, true, "", 1)]
    public void The_lowest_quality_prefers_a_half_size_copy(int level, bool withCopy, string used, float multiplier) =>
        Playtest.Launch((level, withCopy, used, multiplier), static (_, c) =>
        {
            DefinePictures(Street);
            if (c.withCopy) DefinePictures(Street + SmartTexture2D.SDSuffix);
            Quality.Level = c.level;

            var texture = new SmartTexture2D(Street);
            // Read Texture before SizeMultiplier: the load happens on this first read, and it
            // settles which copy is in use.
            Assert.Same(Assets.Load<Texture>(Street + c.used), texture.Texture);
            Assert.Equal(c.multiplier, texture.SizeMultiplier);
        });

    [Fact]
    public void A_failed_load_still_counts_and_only_a_held_texture_is_released() => Playtest.Launch(static _ =>
    {
        DefinePictures(Street, Street + SmartTexture2D.SDSuffix);
        SmartTexture2D missing = new("Textures/Nowhere"), street = new(Street);

        // Reading a missing texture raises the total to 1, and the Unload that follows holds
        // nothing to release, so the total stays there.
        Assert.Null(missing.Texture);
        missing.Unload();
        Assert.Equal(1, SmartTexture2D.m_LoadedTextures);

        Quality.Level = Quality.Lowest;
        Assert.NotNull(street.Texture);
        Assert.Equal(2, SmartTexture2D.m_LoadedTextures);
        street.Unload();
        // The second call finds no texture held and must not lower the total again: 2 becomes 1,
        // not 0.
        street.Unload();
        Assert.Equal((1, null), (SmartTexture2D.m_LoadedTextures, street.m_BaseTex));

        // Loaded again at a higher quality, the whole copy is shown at its own size.
        Quality.Level = Quality.Standard;
        Assert.Same(Assets.Load<Texture>(Street), street.Texture);
        Assert.Equal(1, street.SizeMultiplier);
    });

    [Fact]
    public void A_template_is_held_from_its_first_use_and_a_failed_load_keeps_what_was_held() => Playtest.Launch(static game =>
    {
        var cat = new Template("Tex", _ => { });
        // CHAR_ONE alone is defined, so loads from CHAR_TWO fail throughout this test.
        Assets.Define(VelkBikeCharacterPrefabPaths.CHAR_ONE, () => cat);
        var prefab = new SceneObject().Add(new QVSmartPrefab { prefabName = VelkBikeCharacterPrefabPaths.CHAR_ONE });

        // No Load came first; GetPrefab loads the template on demand.
        Assert.Same(cat, prefab.GetPrefab());
        prefab.prefabName = VelkBikeCharacterPrefabPaths.CHAR_TWO;
        prefab.Load();
        // A failed load does not clear the template already held, so a prefab can go on holding
        // one that no longer matches its prefabName.
        Assert.Same(cat, prefab.prefabObject);
        prefab.Unload();
        // After Unload nothing is held, and the load on demand fails because the name now points
        // to CHAR_TWO.
        Assert.Null(prefab.GetPrefab());

        var found = new VelkCharacterAssetData { Path = VelkBikeCharacterPrefabPaths.CHAR_ONE };
        var lost = new VelkCharacterAssetData { Path = VelkBikeCharacterPrefabPaths.CHAR_TWO };
        found.Load();
        lost.Load();
        Assert.Equal((true, false), (found.IsLoaded, lost.IsLoaded));
        Assert.Same(cat, found.ObjectData);
        found.Unload();
        // Unlike GetPrefab, ObjectData does not load on demand: reading it after Unload gives null
        // and logs the second line below.
        Assert.Null(found.ObjectData);
        // The full log holds just these two lines, so the failed loads of QVSmartPrefab above were
        // silent.
        Assert.Equal(
            [
                $"VelkCharacterAssetData: Problem loading the template at path: {VelkBikeCharacterPrefabPaths.CHAR_TWO}",
                $"VelkCharacterAssetData: Returning a template that has not been loaded yet! [{VelkBikeCharacterPrefabPaths.CHAR_ONE}]",
            ],
            game.LogLines);
    });

    [Fact]
    public void The_manager_is_found_in_the_scene_and_loads_whole_lists() => Playtest.Launch(static game =>
    {
        DefinePictures(Street);
        game.Open(() => new SceneObject("Resources").Add(new VelkResourceManager()));
        var manager = Stage.Find<VelkResourceManager>();
        Assert.Same(manager, VelkResourceManager.Instance);

        var mesh = new QVSmartMesh { MeshPath = "Meshes/Street" };
        mesh.Materials.AddRange([new() { Mat = new(), TexturePath = Street }, new() { Mat = new(), TexturePath = Street }]);
        // Null entries, at the end here and at the start below, are skipped without stopping the
        // rest of the list.
        manager!.LoadTextureList([.. mesh.Materials, null]);
        Assert.Equal([(Street, 2)], Counts());
        manager.UnloadTextureList([null, .. mesh.Materials]);
        Assert.Empty(Counts());
        // A mesh prints its path, or "Unset" when it has none.
        Assert.Equal(("Meshes/Street", "Unset"), (mesh.ToString(), new QVSmartMesh().ToString()));

        var later = new SceneObject().Add(new VelkResourceManager());
        // The newest manager takes over as Instance, and once it is destroyed the earlier one is
        // found again.
        Assert.Same(later, VelkResourceManager.Instance);
        later.Owner.DestroyNow();
        Assert.Same(manager, VelkResourceManager.Instance);
    });

    private static void DefinePictures(params string[] paths)
    {
        // The asset is defined by a function, so the picture is painted when it is asked for and
        // bears its path as its name.
        foreach (string path in paths) Assets.Define(path, () => Picture(path));
    }

    private static Texture Picture(string name) => Texture.Paint(name, 2, 2, _ => { });

    /// <summary>
    /// The cache may be null, which counts as empty here. The pairs come in the order of the cache,
    /// and the assertions compare them in that order.
    /// </summary>
    private static IEnumerable<(string, int)> Counts() =>
        QVSmartMaterial.m_CachedTextures?.Select(entry => (entry.Key, entry.Value.RefCount)) ?? [];
}
