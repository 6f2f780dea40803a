using Craterfall.Frame;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The planet of the planet mode: its hit points, and the round's end when they run out.</summary>
public class Planet : Behaviour, IGetDamaged
{
    public const string KeyRatingShown = "aready_show_ratingwindow";
    private const float PowerUpFactor = 5f;

    private bool mBeDestroyed;
    private MeshDeformer? mMeshDeformer;

    public float mBlood { get; set; }

    /// <summary>The record of the planet that the player has chosen.</summary>
    public static PlanetData SelectedRecord => AppConfigManager.GetPlanetData(AppConfigManager.CurSelectPlanetType)!;

    public void GetDamaged(float value)
    {
        AskForRatingOnce();
        if (mBeDestroyed)
        {
            return;
        }

        mBlood = Math.Max(mBlood - (PlayerController.IsPowerUp ? value * PowerUpFactor : value), 0f);
        GlobalEvent.DispatchEvent(EnumLogicMsg.PlanetGetDamaged, mBlood);
        if (mBlood > 0f || !CurrentStatus.IsPlay)
        {
            return;
        }

        PlayWindow.NeedReset = true;
        mBeDestroyed = true;
        ApplicationStatusManager.EnterStatus<DestroyPlanetCompleteStatus>();
    }

    protected override void OnEnable()
    {
        PaintLayer.Renew(gameObject);
        mMeshDeformer = GetComponent<MeshDeformer>();
        mMeshDeformer?.ResetMesh();
        GlobalEvent.AddEvent(EnumLogicMsg.ResetPlanet, ResetPlanetCallBack);
    }

    protected override void OnDisable() => GlobalEvent.RemoveEvent(EnumLogicMsg.ResetPlanet, ResetPlanetCallBack);

    protected override void OnDestroy() => PaintLayer.Release(gameObject);

    private static void AskForRatingOnce()
    {
        if (Preferences.HasKey(KeyRatingShown))
        {
            return;
        }

        RatingWindow.Ask();
        Preferences.SetInt(KeyRatingShown, 1);
    }

    private void ResetPlanetCallBack(params object[] args)
    {
        Debug.Log("Planet receive resetPlanet");
        mBlood = SelectedRecord.HP;

        // The lasers' frost and char are painted, not dented: without a fresh layer a replayed planet, whole and at full
        // strength again, would still wear the burns of the round before.
        PaintLayer.Renew(gameObject);
        mMeshDeformer?.ResetMesh();
        transform.position = Vector3.zero;
        mBeDestroyed = false;
    }
}
