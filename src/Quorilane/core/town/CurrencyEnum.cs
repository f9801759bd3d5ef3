namespace Quorilane;

/// <summary><see cref="Money"/> is gold and <see cref="Gold"/> is ingots. <see cref="Physical"/> has no counter.</summary>
public enum CurrencyEnum { Money, Gold, Physical, MilitaryExploits, SilverCoin }
