/*
 * Runs the scratch card screen as one routine. Show starts ShowCard, which for each waiting card
 * lets BeginTurn draw a prize and deal the cards, then polls _isCardComplete each frame. The
 * foils' callbacks drive the rest: Choose locks out the other cards at the first scratch, and
 * Complete raises the flag and moves the cards away. PayPrize then pays and lowers the count that
 * ends the loop. Started must have filled the arrays before a turn is dealt.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.ScratchCards;

/// <summary>One turn for each waiting card: covered cards slide in, the player scratches one off, and its prize is paid.</summary>
public sealed partial class MenuScratchCard : IMenu
{
    private ScratchImage[] _foils = [];
    private Vector3[] _places = [];
    private Routine?[] _moves = [];
    private bool _isCardComplete;

    /// <summary>The cards, each with a <see cref="ScratchImage"/> below it.</summary>
    public required IReadOnlyList<SceneObject> images { get; init; }

    /// <summary>Shown once a card is done.</summary>
    public required IReadOnlyList<SceneObject> itemsToEnable { get; init; }

    public required SceneObject completeCardPosition { get; init; }

    public required Label rewardText { get; init; }

    /// <summary>How many cards wait after this one.</summary>
    public required Label scratchCardNum { get; init; }

    /// <summary>Moves a second.</summary>
    public float appearSpeed { get; init; } = 1;

    /// <summary>The seconds by which each card follows the one before it.</summary>
    public float appearDelay { get; init; } = 0.5f;

    public float downShift { get; init; } = 800;

    public required Func<float, float> appearCurve { get; init; }

    public required Func<float, float> disappearCurve { get; init; }

    public required Func<float, float> moveToCompleteCurve { get; init; }

    private Vector3 Drop => new(0, -downShift, 0);

    public override void Show()
    {
        base.Show();
        UpdateTotalCardNumber();
        MenuManager.MenuResurrection.Hide();
        MenuManager.HideBottomButtons();
        ShowTopBar(true);
        // A loop left from an earlier Show would run beside the new one and pay for the same
        // cards.
        StopRoutines();
        Run(ShowCard());
    }

    public override void Hide()
    {
        StopRoutines();
        HideHint();
        base.Hide();
    }

    public IEnumerable<Wait> ShowCard()
    {
        FirebaseAnalytics.LogEvent("ShoppingList", "ScratchCard_Opened", "1");
        if (TempData.scratchCardFirst) _scratchCardTutorialAnimation = Run(ScratchTutorialAnimation());

        // PayPrize takes one off the total, so this ends; with no card waiting the menu closes at
        // once.
        while (SaveData.ScratchCardTotal > 0)
        {
            BeginTurn();
            while (!_isCardComplete) yield return Wait.NextFrame;
            yield return Wait.For(PayPrize());
        }
        TopBar.ShowGems();
        MenuManager.PopMenu();
        Hide();
    }

    public void UpdateTotalCardNumber()
    {
        // The card in play is not counted: a total of 3 shows +2, while 1 or 0 hides the label.
        int waiting = SaveData.ScratchCardTotal - 1;
        scratchCardNum.Owner.Active = waiting > 0;
        if (waiting > 0) scratchCardNum.Text = $"+{waiting}";
    }

    /// <summary>Between world positions. The higher the <paramref name="index"/>, the later it sets off.</summary>
    public IEnumerable<Wait> Move(SceneObject card, Vector3 from, Vector3 to, int index, Func<float, float> curve, Action? onComplete)
    {
        // Placed before the delay, so that a waiting card already stands at its start.
        card.Position = from;
        yield return Wait.Seconds(appearDelay * index);
        // A move lasts 1 / appearSpeed seconds. At the defaults the third card, index 2, sets off
        // after 1 second and lands about a second later.
        for (float t = 0; t < 1; t += Clock.Delta * appearSpeed)
        {
            card.Position = Vector3.Lerp(from, to, curve(t));
            yield return Wait.NextFrame;
        }
        rewardText.Owner.Active = true;
        // The loop ends without drawing t = 1, so the exact end is set here.
        card.Position = Vector3.Lerp(from, to, curve(1));
        onComplete?.Invoke();
    }

    protected override void Started()
    {
        _foils = [.. images.Select(card => card.FindInChildren<ScratchImage>(includeInactive: true)!)];
        // The resting places must be read before a move shifts the cards, since each deal returns
        // to them.
        _places = [.. images.Select(card => card.Position)];
        _moves = new Routine?[images.Count];
        _hintStart = Pointer.LocalPosition;
        BindBrushes();
    }

    private void BeginTurn()
    {
        _isCardComplete = false;
        rewardText.Owner.Active = false;
        rewardText.Text = "Scratch to reveal your prize!";
        DrawPrize();
        ShowItems(false);
        for (int card = 0; card < images.Count; card++) Deal(card);
    }

    private void Deal(int card)
    {
        StartMove(card, _places[card] + Drop, _places[card], appearCurve);
        var foil = _foils[card];
        foil.TakesTouches = true;
        foil.Clear();
        // Assigned, not added, so a turn replaces the callbacks of the last one. The parameter
        // card belongs to this call alone, so each foil reports its own number.
        foil.Begun = () => Choose(foil);
        foil.Completed = () => Complete(card);
    }

    private void Choose(ScratchImage chosen)
    {
        foreach (var foil in _foils) foil.TakesTouches = foil == chosen;
        DisableTutorial();
    }

    private void Complete(int chosen)
    {
        _isCardComplete = true;
        for (int card = 0; card < images.Count; card++)
        {
            // A card may still be sliding in, so it leaves from where it is.
            var from = images[card].Position;
            if (card == chosen) StartMove(card, from, completeCardPosition.Position, moveToCompleteCurve);
            else StartMove(card, from, from + Drop, disappearCurve, () => ShowItems(true));
        }
    }

    private void StartMove(int card, Vector3 from, Vector3 to, Func<float, float> curve, Action? onComplete = null)
    {
        // Two moves would fight over the position, and an old drop could still call
        // ShowItems(true) in the next turn.
        _moves[card]?.Stop();
        _moves[card] = Run(Move(images[card], from, to, card, curve, onComplete));
    }

    private void ShowItems(bool show)
    {
        foreach (var item in itemsToEnable) item.Active = show;
    }
}
