using Verrow;

/// <summary>Lets it snow round the bike on the winter map.</summary>
public sealed class WeatherController : Component
{
    public ParticleEmitter parSnow = null!;

    public void SetWeather(MAP_TYPE type) => parSnow.SetActive(type == MAP_TYPE.WINTER);
}
