/*
 * Checks how a static Activate call reaches panels of one kind: living ones open at once, and
 * otherwise a request waits in the static activate flag for the next panel created. Shop and Mail
 * count their Open calls, which makes a double or misdirected opening visible.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class GameObjectActivatorTests
{
    [Fact]
    public void A_request_made_while_no_panel_lives_opens_the_next_one_made_once() => Playtest.Launch(static _ =>
    {
        Shop.Activate();
        Assert.True(Shop.activate);

        var shop = new SceneObject("shop").Add(new Shop());
        Assert.Equal(1, shop.Opened);
        Assert.False(Shop.activate);
        // The first shop used up the request, so a second one stays closed.
        Assert.Equal(0, new SceneObject("next shop").Add(new Shop()).Opened);
    });

    [Fact]
    public void Showing_now_reaches_only_the_living_panels_of_that_kind() => Playtest.Launch(static game =>
    {
        var shop = new SceneObject("shop").Add(new Shop());
        var gone = new SceneObject("gone").Add(new Shop());
        var mail = new SceneObject("mail").Add(new Mail());
        gone.Owner.Destroy();
        // The step lets the destruction of gone take effect before panels are asked to open.
        game.Step();

        Shop.Activate(showNow: true);
        Assert.Equal((1, 0, 0), (shop.Opened, gone.Opened, mail.Opened));
        // A living shop answered the call, so no request may be left over for this later one.
        Assert.Equal(0, new SceneObject("later").Add(new Shop()).Opened);

        Mail.Activate();
        Assert.Equal((1, 1), (shop.Opened, mail.Opened));
        Assert.False(Mail.activate);
    });

    private sealed class Shop : PopUpActivator<Shop>
    {
        public int Opened { get; private set; }

        public override void Open()
        {
            base.Open();
            Opened++;
        }
    }

    private sealed class Mail : GameObjectActivator<Mail>
    {
        public int Opened { get; private set; }

        public override void Open()
        {
            base.Open();
            Opened++;
        }
    }
}
