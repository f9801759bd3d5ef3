namespace Quorilane;

public partial class HeroProxy
{
    public void ReadBagAnimalRing() => SumSave.BagAnimalRings = ReadRings(Schema.BagAnimalRing);

    public void ReadAnimalRing()
    {
        SumSave.CrtAllAnimalRings = ReadRings(Schema.HeroAnimalRing);
        Addition.ZodiacReferences();
    }

    /// <summary>Stores a ring's lock and affixes.</summary>
    public void RefreshAnimalRings(Animal_Ring_VO animal)
    {
        var isWorn = animal.HeroID != PlayerUid;
        Write(isWorn ? Schema.HeroAnimalRing : Schema.BagAnimalRing, animal, Where.Is("uid", animal.uid));
        if (isWorn)
            ApplyWornRings();
    }

    /// <summary>Puts a new ring into the bag. The sender has made sure that there is room.</summary>
    public void CrateAnimalRingsSetting(Animal_Ring_VO animal) => AddRing(animal, Schema.BagAnimalRing, SumSave.BagAnimalRings);

    public void DeleteAnimalRingsSetting(List<Animal_Ring_VO> animals)
    {
        // A copy: the list may be the bag itself.
        foreach (var ring in animals.ToArray())
            RemoveRing(ring, Schema.BagAnimalRing, SumSave.BagAnimalRings);
    }

    /// <summary>Moves a ring of the bag to the hero and slot that the sender has set. The ring worn there goes to the bag.</summary>
    public void OnEquipAnimal(Animal_Ring_VO animal)
    {
        // Asked twice, the ring would displace itself and end up worn by nobody.
        if (SumSave.CrtAllAnimalRings.Exists(ring => ring.uid == animal.uid))
            return;

        if (SumSave.CrtAllAnimalRings.Find(ring => ring.HeroID == animal.HeroID && ring.Pos == animal.Pos) is { } displaced)
        {
            RemoveRing(displaced, Schema.HeroAnimalRing, SumSave.CrtAllAnimalRings);
            (displaced.HeroID, displaced.Pos) = (PlayerUid, 0);
            AddRing(displaced, Schema.BagAnimalRing, SumSave.BagAnimalRings);
        }
        RemoveRing(animal, Schema.BagAnimalRing, SumSave.BagAnimalRings);
        AddRing(animal, Schema.HeroAnimalRing, SumSave.CrtAllAnimalRings);

        ApplyWornRings();
        Guide.WoreGodRing();
    }

    void ApplyWornRings()
    {
        Addition.ZodiacReferences();
        UpdateCrtMaxHero();
        SendNotification(NotiList.RefreshSkillMax);
    }

    List<Animal_Ring_VO> ReadRings(DbTable table)
    {
        using var _ = Connect();
        return [.. MysqlDb.Select(table, "useuid", PlayerUid).Select(row => ReadDb.Read(row, new Animal_Ring_VO()))];
    }

    void AddRing(Animal_Ring_VO ring, DbTable table, List<Animal_Ring_VO> rings)
    {
        using var _ = Connect();
        MysqlDb.InsertInto(table, ring.SetInstaceString());
        rings.Add(ring);
    }

    void RemoveRing(Animal_Ring_VO ring, DbTable table, List<Animal_Ring_VO> rings)
    {
        using var _ = Connect();
        MysqlDb.Delete(table, "uid", ring.uid);
        rings.RemoveAll(held => held.uid == ring.uid);
    }
}
