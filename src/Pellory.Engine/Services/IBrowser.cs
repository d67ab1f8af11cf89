namespace Pellory.Engine.Services;

/// <summary>Opens web pages and mail links outside the game.</summary>
public interface IBrowser
{
    void Open(string address);
}
