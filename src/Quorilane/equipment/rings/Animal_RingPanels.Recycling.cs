namespace Quorilane;

public partial class Animal_RingPanels
{
    void SealBagAnimal()
    {
        if (selected.OverLap == 1)
        {
            AlertDec.Show("锁定神环,不可回收");
            return;
        }
        AlertDec.Show($"回收获得{RingAges.Soul(selected)} * 1");
        Recycle([selected]);
        Refresh();
    }

    void AllSealBagAnimal() => Alert.Show("回收魂环", "请确认是否全部回收", _ => ConfirmDeletes());

    void ConfirmDeletes()
    {
        var rings = SumSave.BagAnimalRings.FindAll(ring => ring.OverLap == 0);
        if (rings.Count == 0)
        {
            AlertDec.Show("暂无可回收神环");
        }
        else
        {
            var lines = Enum.GetValues<ZodiacAgeMaterial>().Select(soul => $"收获 {soul} * {rings.Count(ring => RingAges.Soul(ring) == soul)}");
            Alert.Show("回收神环", string.Join('\n', lines));
            Recycle(rings);
        }
        Refresh();
    }

    void Recycle(List<Animal_Ring_VO> rings)
    {
        foreach (var (soul, count) in rings.CountBy(RingAges.Soul))
            SumSave.UserConsumables.Add(new Bag_Consumables_VO { Name = $"{soul}", StdMode = PendingDrops.Material, Number = count });
        SendNotification(NotiList.Delete_AnimalRings_Setting, rings);
        SendNotification(NotiList.RefreshConsumables);
    }
}
