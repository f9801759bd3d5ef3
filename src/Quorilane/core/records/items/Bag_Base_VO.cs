namespace Quorilane;

/// <summary>One piece of equipment. The list that holds it says where it lies.</summary>
public partial class Bag_Base_VO : BaseVO
{
    /// <summary>The wearing hero's id, or the user id while nobody wears it.</summary>
    public string HeroUid = "";

    /// <summary>The item's id in the cloud save's tables.</summary>
    public string uid = "";

    /// <summary>The template's <see cref="StditemsVO.Name"/>.</summary>
    public string Name = "";

    // Copied from the template at every load, never stored.
    public string show_name = "", StdMode = "", Looks = "";
    public int Shape, Price;
    public int baseAc, baseAc2, baseMac, baseMac2, baseDc, baseDc2, baseMc, baseMc2, baseSc, baseSc2;

    // Effects of the three special rings, worked out at every load.
    public int paralysis, ProtectionLv, ReferenceNumber;

    /// <summary>The item's luck.</summary>
    public int Anicount;

    public int strengthenLv, lucky;
    public int Number, Stock, Appraisal;

    /// <summary>The side of a worn ring or bracelet: true for left. Not stored.</summary>
    public bool about = true;

    int ac, ac2, mac, mac2, dc, dc2, mc, mc2, sc, sc2;

    public string name { get => Name; set => Name = value; }
    public int anicount { get => Anicount; set => Anicount = value; }
    public int StrengthenLv { get => strengthenLv; set => strengthenLv = value; }
    public int Lucky { get => lucky; set => lucky = value; }

    /// <summary>1 to 8, a <see cref="Quorilane.Quality"/>.</summary>
    public int Quality { get; set; } = 1;

    public int Source { get; set; }

    /// <summary>1 marks the templates that roll extra attributes.</summary>
    public int Reserved { get; set; }

    public ItemState OverLap { get; set; }

    /// <summary>Anything above locked counts as not yet identified.</summary>
    public bool IsUnappraised => OverLap > ItemState.Locked;

    /// <summary>The suit, 1 to 9; 0 for none.</summary>
    public int SuitType { get; set; }

    /// <summary>The strength of the suit effect.</summary>
    public int SuitValue { get; set; }

    /// <summary>The kind of suit effect, 1 to 3; 0 for none.</summary>
    public int Suitequiptype { get; set; }

    // The rolled attributes, lower and upper: defence, magic defence, attack, magic, Taoism.
    public int Ac { get => ac; set => WriteOnce(ref ac, value); }
    public int Ac2 { get => ac2; set => WriteOnce(ref ac2, value); }
    public int Mac { get => mac; set => WriteOnce(ref mac, value); }
    public int Mac2 { get => mac2; set => WriteOnce(ref mac2, value); }
    public int Dc { get => dc; set => WriteOnce(ref dc, value); }
    public int Dc2 { get => dc2; set => WriteOnce(ref dc2, value); }
    public int Mc { get => mc; set => WriteOnce(ref mc, value); }
    public int Mc2 { get => mc2; set => WriteOnce(ref mc2, value); }
    public int Sc { get => sc; set => WriteOnce(ref sc, value); }
    public int Sc2 { get => sc2; set => WriteOnce(ref sc2, value); }

    void WriteOnce(ref int attribute, int value) => attribute = appraisal(attribute, value, label_value: 9);

    /// <summary>The first value other than 0 stays. Rewriting one of <paramref name="label_value"/> or more counts as tampering and spoils it.</summary>
    int appraisal(int base_value, int value, int label_value)
    {
        const int Spoiled = -1;
        if (base_value != 0)
            return base_value < label_value ? base_value : Spoiled;
        return instance || value == 0 ? value : Spoiled;
    }
}
