namespace Vesk.Game.State;

public enum OWNERTYPE { None, Player, Opponent }

public enum CARDELEMTYPE { Empty, Fire, Ice, Sky, Nox }

public enum Corner { TopLeft = 1, TopRight, BottomLeft, BottomRight }

/// <summary>One card in a hand, on a square or in the catalogue list. Id 0 is no card.</summary>
public sealed class VeskCardData
{
    private CatalogueRow row = Catalogue.Row(0);

    public VeskCardData(int id = 0) => Set(id);

    public int id => row.Id;

    public string Name => row.Name;

    /// <summary>The side that the card counts for now.</summary>
    public OWNERTYPE Claim { get; set; }

    /// <summary>The side whose hand the card came from.</summary>
    public OWNERTYPE OriginalOwner { get; set; }

    /// <summary>The opponent cannot capture a frozen card.</summary>
    public bool frozen { get; set; }

    public int HandSlot { get; set; }

    /// <summary>Whether this hand card has been played.</summary>
    public bool isPlaced { get; set; }

    public CARDELEMTYPE Element => row.Element;

    public int TopLeft => row.TopLeft;

    public int TopRight => row.TopRight;

    public int BottomLeft => row.BottomLeft;

    public int BottomRight => row.BottomRight;

    public string ImageName => row.ImageName;

    public int this[Corner corner] => corner switch
    {
        Corner.TopLeft => TopLeft,
        Corner.TopRight => TopRight,
        Corner.BottomLeft => BottomLeft,
        Corner.BottomRight => BottomRight,
        _ => throw new ArgumentOutOfRangeException(nameof(corner)),
    };

    /// <summary>Makes this an unplayed, unclaimed copy of a catalogue card. An unknown id keeps the card's identity.</summary>
    public void Set(int id)
    {
        isPlaced = false;
        Claim = OWNERTYPE.None;
        if ((uint)id <= Global.MAXCARDS)
            row = Catalogue.Row(id);
    }

    public override string ToString() => $"#{id} {Name}";
}
