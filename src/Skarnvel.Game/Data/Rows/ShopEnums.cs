namespace Verrow;

/// <summary>A row of the shop. Its name is also the store's product identifier.</summary>
public enum ProductEvent
{
    none,
    ads_reward_cash,
    ads_reward_gold,
    kq51m_cash_x1,
    kq51m_cash_x2,
    kq51m_cash_x3,
    kq51m_gold_x1,
    kq51m_gold_x2,
    kq51m_gold_x3,
    kq51m_remove_ads,
    kq51m_starter_engine,
    kq51m_turbo_drive,
    kq51m_ultimate_racer,
}

/// <summary>The group of a shop row. Rows of <see cref="ADS"/> are free and never go to the store.</summary>
public enum ShopType
{
    ADS,
    GOLD,
    CASH,
    MIXED,
    BUNDLE,
}
