namespace Pellory.Editor.Windows;

// Taking one window out of the list, which no caller does.
public abstract partial class BaseWindow
{
    public static void RemoveWindowFromList(BaseWindow window) => m_Windows?.Remove(window);
}
