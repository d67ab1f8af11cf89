namespace Pellory.Engine.UI;

/// <summary>Keeps count of how much foil is left, on a coarse grid, so that the count needs no painting.</summary>
internal sealed class ScratchMask
{
    private const int Side = 48;

    private readonly bool[] _isBare = new bool[Side * Side];
    private int _bareCells;

    public float CoveredShare => 1 - _bareCells / (float)_isBare.Length;

    public void Restore()
    {
        Array.Clear(_isBare);
        _bareCells = 0;
    }

    /// <summary>Takes the stamp for a circle, and returns whether it found any foil.</summary>
    public bool Erase(ScratchStamp stamp, Area area)
    {
        int before = _bareCells;
        for (int cell = 0; cell < _isBare.Length; cell++)
        {
            if (_isBare[cell]) continue;
            var centre = area.At(new Vector2(cell % Side + 0.5f, cell / Side + 0.5f) / Side);
            if (Vector2.Distance(centre, stamp.Centre) > stamp.Size / 2) continue;
            _isBare[cell] = true;
            _bareCells++;
        }
        return _bareCells > before;
    }
}
