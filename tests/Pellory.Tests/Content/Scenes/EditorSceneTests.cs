/*
 * Boots the program into the level editor and checks which scene, controller and back end it ends
 * up with. Without a configured address the editor runs a back end of its own, which must answer
 * on the local machine and stop when the editor quits. With an address in the settings file it
 * must use that one and create neither a back end nor a store folder. In both cases the access
 * token has to stay out of the log.
 */
using System.Text.Json;
using Pellory.Content.Scenes;
using Pellory.Desktop.Services;
using Pellory.Editor;
using Pellory.Editor.Backend;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Editor.Backend.Backends;

namespace Pellory.Tests.Content.Scenes;

public sealed class EditorSceneTests
{
    [Theory]
    [InlineData(false, Orientations.Portrait)]
    [InlineData(true, Orientations.LandscapeLeft)]
    public void The_loader_sets_up_and_moves_on_to_the_editor_in_place_of_the_game(bool desktop, Orientations way) =>
        Playtest.Launch((desktop, way), static (game, c) =>
        {
            game.BootToEditor(c.desktop);
            game.Wait(2);

            Assert.Equal(EditorScene.Name, Stage.SceneName);
            Assert.True(RemoteConfiguration.remoteConfigInitisalised);
            // No game manager may exist, which shows that the loader went to the editor and did
            // not start the game too.
            Assert.Empty(Stage.FindAll<GameManager>());
            var controller = Assert.Single(Stage.FindAll<REMain>());
            Assert.Same(Camera.Main?.Owner, controller.Owner);
            Assert.Equal((c.desktop, c.way), (controller.DrawsDesktopInterface, Display.Orientation));
            game.Quit();
        });

    [Fact]
    public void Without_a_back_end_in_the_settings_the_editor_starts_its_own_on_the_shipped_levels_until_it_quits() =>
        Playtest.Launch(static game =>
        {
            game.BootToEditor();
            // Kept in a local because it is needed again after the editor has quit.
            string address = REDataStore.BackendURL;

            Assert.StartsWith("http://127.0.0.1:", address, StringComparison.Ordinal);
            Assert.Equal(AccessToken.Length, AccessToken.Of(address).Length);
            var (_, result, reply) = Post(address, ("_f", "level/loadAll"));
            Assert.Equal("success", result);
            // The expected count comes from the shipped data itself, so adding a tile to it needs
            // no change here.
            int shippedTiles = JsonDocument.Parse(Shipped.Tiles).RootElement.GetProperty("Tiles").GetArrayLength();
            Assert.Equal(shippedTiles, Records(reply, "t").Length);
            Assert.Equal(ShippedNames, StoreFiles);
            Assert.DoesNotContain(game.LogLines, line => line.Contains(AccessToken.Of(address), StringComparison.Ordinal));

            game.Quit();
            // The same request as before now gets status 0, as no server is left to answer it.
            Assert.Equal(0, Host.Current.Network.Send(WebRequest.Post(address, [KeyValuePair.Create("_f", "level/loadAll")])).Result.Status);
        });

    [Fact]
    public void With_a_back_end_in_the_settings_the_editor_uses_it_and_starts_none()
    {
        const string Elsewhere = "http://127.0.0.1:9/levels?token=abc";
        using var installation = new Installation();
        // Written before the launch, so that the settings are in place when the editor starts.
        installation.Write(SettingsFile.Name, $$"""{ "backendUrl": "{{Elsewhere}}" }""");

        installation.Launch(static game =>
        {
            game.BootToEditor();

            Assert.Equal(Elsewhere, REDataStore.BackendURL);
            Assert.Empty(Stage.FindAll<EditorBackend>());
            Assert.False(Directory.Exists(StoreFolder));
            // The text "abc" is the token in the configured address.
            Assert.DoesNotContain(game.LogLines, line => line.Contains("abc", StringComparison.Ordinal));
            game.Quit();
        });
    }
}
