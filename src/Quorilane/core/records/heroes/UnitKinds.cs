namespace Quorilane;

/// <summary>Warrior, mage, Taoist.</summary>
public enum HeroProfession { 战 = 1, 法, 道 }

/// <summary>The kinds of pet, which are also the four world bosses.</summary>
public enum PetList { 九尾狐 = 1, 白虎, 青龙, 玄武 }

/// <summary>The kinds of battle unit. <see cref="Nothing"/> is a plain monster and <see cref="Call"/> a summon.</summary>
public enum MonsterTypes { player = -1, Nothing, Elite, Zodiac, Boss, Call, Pet, WorldBoss }
