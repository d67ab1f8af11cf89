using System.Globalization;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;

namespace Pellory.Editor.Widgets;

/// <summary>A labelled text field that edits one number and takes the typed text when the field gives up the keyboard.</summary>
public sealed class REGUIFloatWidget
{
    private const float FieldWidth = 46;
    private const string NamePrefix = "REGUIFloatWidget";
    private const int MostNameNumber = 999999998;

    private string m_TextString;
    private string m_PreviousTextString = "";
    private string m_UniqueName;
    private readonly string m_Name;
    private float m_Value;
    private readonly string m_Label;

    public REGUIFloatWidget(string name, float defaultValue)
    {
        m_Value = defaultValue;
        m_TextString = TextOf(defaultValue);
        m_Name = name;
        m_Label = name + ":";
        m_UniqueName = NamePrefix + Dice.Range(0, MostNameNumber).ToString(CultureInfo.InvariantCulture);
    }

    public void SetValue(float value)
    {
        m_Value = value;
        m_TextString = TextOf(value);
    }

    public float GetValue() => m_Value;

    public float OnDraw()
    {
        Gui.BeginHorizontal();
        Gui.Label(m_Label);
        m_UniqueName = NamePrefix + REUtility.DrawCalls.ToString(CultureInfo.InvariantCulture);
        REUtility.DrawCalls++;
        Gui.SetNextName(m_UniqueName);
        m_TextString = Gui.TextField(m_TextString, FieldWidth);
        bool focused = Gui.LastFocused;
        Gui.EndHorizontal();

        if (focused)
        {
            bool hadBreak = m_TextString.Contains('\n', StringComparison.Ordinal);
            if (hadBreak) m_TextString = m_TextString.Replace("\n", "", StringComparison.Ordinal);
            if (hadBreak || Keyboard.WasPressed(Key.Return) || Keyboard.WasPressed(Key.KeypadEnter)) Gui.ReleaseFocus();
        }
        else if (!string.Equals(m_TextString, m_PreviousTextString, StringComparison.Ordinal))
        {
            ParseTextValue(m_TextString);
        }
        return m_Value;
    }

    /// <summary>Takes a text as the field's; a number in it becomes the value, anything else leaves the value as it was.</summary>
    public void ParseTextValue(string text)
    {
        m_TextString = text;
        if (TryParse(text, out float value)) m_Value = value;
        m_PreviousTextString = text;
    }

    private static string TextOf(float value) => value.ToString(CultureInfo.CurrentCulture);

    // The culture's own form first, then the full stop that the level documents use, which every culture can type.
    // Not a number and the infinities are no value an editor can place anything at.
    private static bool TryParse(string text, out float value) =>
        (float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value) ||
         float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)) && float.IsFinite(value);
}
