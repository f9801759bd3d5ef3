/*
 * Writes a pet's trained points to the database, then puts the same record into
 * SumSave.crtPetUpLvList.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Stores a pet's trained points. Its first purchase makes the row.</summary>
    public void PetUpLv(PetLvVO points)
    {
        using var _ = Connect();
        if (MysqlDb.UpdateInto(Schema.PetUpLv, points.GetUpdateCharacter(), points.SetUptadeString(), "uid", points.uid) == 0)
            MysqlDb.InsertInto(Schema.PetUpLv, points.SetMySqlInstaceString());

        // Swaps the whole record, so a PetTraining made earlier still counts from the old points.
        var index = SumSave.crtPetUpLvList.FindIndex(row => row.uid == points.uid);
        if (index < 0)
            SumSave.crtPetUpLvList.Add(points);
        else
            SumSave.crtPetUpLvList[index] = points;
    }
}
