/*
 * Routes the skill notifications to one SkillProxy, looked up by name in the constructor; the
 * proxy's methods do the work and this class keeps no skill state.
 */
namespace Quorilane;

public class SkillMediator : RoutingMediator
{
    public new const string NAME = "SkillMediator";

    public SkillMediator()
    {
        MediatorName = NAME;
        var skill = ProxyNamed<SkillProxy>(SkillProxy.NAME);
        On(NotiList.Read_Skill, skill.UpdateData);
        On<SkillVO>(NotiList.RefreshSkill, skill.RefreshSkill);
        On<SkillVO>(NotiList.Ceate_Skill, skill.CeateSkill);
        On(NotiList.RefreshSkillMax, skill.RefreshSkillMax);
        On<List<SkillVO>>(NotiList.Add_Skill_Exp, skill.AddExp);
    }
}
