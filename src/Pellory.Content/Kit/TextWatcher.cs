using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Lets a piece fit itself around a text that the game may change at any time.</summary>
internal sealed class TextWatcher : Component
{
    private string? _measured;

    public required Label Label { get; init; }

    public required Action<float> WidthChanged { get; init; }

    protected override void Activated() => LateTick();

    protected override void LateTick()
    {
        if (Label.Text == _measured) return;
        _measured = Label.Text;
        WidthChanged(Label.TextSize.X);
    }
}
