/*
 * Turns rings from the bag into souls, one soul for each ring. The single and the bulk command
 * both go through Recycle, which first makes sure that the souls fit, then queues them and has the
 * rings deleted. Its result tells the caller whether to announce the gain.
 */
namespace Quorilane;

public partial class Animal_RingPanels
{
    void SealBagAnimal()
    {
        if (selected.OverLap == ItemState.Locked)
        {
            AlertDec.Show("锁定神环,不可回收");
            return;
        }
        if (!Recycle([selected]))
            return;
        AlertDec.Show($"回收获得{RingAges.Soul(selected)} * 1");
        Refresh();
    }

    void AllSealBagAnimal() => Alert.Show("回收魂环", "请确认是否全部回收", _ => ConfirmDeletes());

    void ConfirmDeletes()
    {
        // Only rings in the normal state are taken, so locked ones stay. FindAll makes a separate
        // list, which still holds the rings for the summary below after the bag has changed.
        var rings = SumSave.BagAnimalRings.FindAll(ring => ring.OverLap == ItemState.Normal);
        if (rings.Count == 0)
        {
            AlertDec.Show("暂无可回收神环");
        }
        else
        {
            var lines = Enum.GetValues<ZodiacAgeMaterial>().Select(soul => $"收获 {soul} * {rings.Count(ring => RingAges.Soul(ring) == soul)}");
            if (Recycle(rings))
                Alert.Show("回收神环", string.Join('\n', lines));
        }
        Refresh();
    }

    /// <returns>Whether the rings were recycled: none are while the bag cannot hold all of their souls.</returns>
    bool Recycle(List<Animal_Ring_VO> rings)
    {
        // Rings with the same soul become one change: three rings of one soul and two of another
        // give two changes, of 3 and of 2.
        var souls = rings.CountBy(RingAges.Soul).Select(soul => PendingConsumables.Change($"{soul.Key}", soul.Value, PendingConsumables.Material)).ToList();
        // All changes are checked together before any is queued, so a full bag costs the player no
        // ring.
        if (PendingConsumables.Refusal(souls) is { } full)
        {
            AlertDec.Show(full);
            return false;
        }
        souls.ForEach(soul => PendingConsumables.Queue(soul));
        SendNotification(NotiList.Delete_AnimalRings_Setting, rings);
        // Sent after all souls are queued, so that one refresh covers them together.
        SendNotification(NotiList.RefreshConsumables);
        return true;
    }
}
