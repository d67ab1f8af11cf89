namespace Pellory.Engine.UI;

/// <summary>What lies below this object is neither seen nor touched outside its rectangle.</summary>
public class UIClip : Component;
