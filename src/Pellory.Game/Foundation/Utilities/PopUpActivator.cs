namespace Pellory.Game.Foundation.Utilities;

/// <summary>A kind of pop-up that can be asked to open before any pop-up of that kind exists.</summary>
public abstract class PopUpActivator<T> : GameObjectActivator<T> where T : PopUpActivator<T>
{
    public override void Open() => base.Open();
}
