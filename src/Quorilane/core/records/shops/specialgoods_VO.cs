namespace Quorilane;

/// <summary>What the shared rare-goods shop has on show.</summary>
public class specialgoods_VO : BaseVO
{
    public string need_value = "";
    public List<Bag_Base_VO> specialgoods_list = [];
}

/// <summary>The same record, for a second shop.</summary>
public class specialgoods_VO1 : specialgoods_VO;
