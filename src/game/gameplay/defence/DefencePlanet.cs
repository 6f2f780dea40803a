using System.Collections;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The planet that fights back: every three seconds it charges its shield or uses one of its three weapons.</summary>
public class DefencePlanet : Behaviour, IGetDamaged
{
    public const float maxHp = 1000f;

    private const float ActionSeconds = 3f;
    private const float ShieldChargeValue = 5f;

    public GameObject ShieldObj = null!;

    private readonly List<DefenceWeaponControlBase> mWeaponPool = [];
    private readonly WaitForSeconds waitForSeconds = new(ActionSeconds);

    /// <summary>The attack routine goes on while it is set; nothing clears it, and a result stops the routine instead.</summary>
    private readonly bool mDefenecStrategy = true;
    private Camera mMainCamera = null!;
    private MeshDeformer mMeshDeformer = null!;
    private float hp;
    private bool mBeDestroyed;
    private DefenceWeaponControlBase mNorWeaponControlMissile = null!;
    private DefenceWeaponControlBase mNorWeaponControlLotsOfMissile = null!;
    private DefenceWeaponControlBase mNorWeaponControlEMP = null!;

    public float mHP
    {
        get => hp;
        set
        {
            hp = value;
            UIManager.GetUI<DefencePlayWindow>()?.UpdateDefenceProgress((maxHp - hp) / maxHp);
        }
    }

    public void GetDamaged(float value)
    {
        if (mBeDestroyed)
        {
            return;
        }

        mHP = hp - UserData.DamageRatio * value;
        if (hp <= 0f)
        {
            mBeDestroyed = true;
            BattleResult.DeclareVictory();
        }
    }

    public void ShieldCharge()
    {
        if (ShieldObj.activeSelf && ShieldObj.RequireComponent<PlanetShield>() is { ShieldValue: > 0f } shield)
        {
            shield.ShieldValue += ShieldChargeValue;
        }
        else
        {
            ShieldObj.SetActive(true);
        }
    }

    protected override void Start()
    {
        hp = maxHp;
        mMainCamera = Camera.main!;
        mMeshDeformer = RequireComponent<MeshDeformer>();
        mNorWeaponControlMissile = new DefenceWeaponControlMissile(DefenceWeaponType.DefenceMissile);
        mNorWeaponControlLotsOfMissile = new DefenceWeaponControlLotsOfMissile(DefenceWeaponType.DefenceLotsOfMissiles);
        mNorWeaponControlEMP = new DefenceWeaponControlEMP(DefenceWeaponType.DefenceEMP);
        mWeaponPool.AddRange([mNorWeaponControlMissile, mNorWeaponControlLotsOfMissile, mNorWeaponControlEMP]);
        FreshPaint();
        GlobalEvent.AddEvent(EnumLogicMsg.DefenceReStart, DefenceReStartCallBack);
        GlobalEvent.AddEvent(EnumLogicMsg.DefenceATKSuccess, DefenceATKSuccessCallBack);
        GlobalEvent.AddEvent(EnumLogicMsg.DefenceATKFail, DefenceATKFailCallBack);
        StartRoutine(CorDefenceStrategy());
    }

    protected override void OnDestroy()
    {
        mWeaponPool.Clear();

        // The paint layer is this planet's own copy of the texture, and nothing else would free it.
        PaintLayer.Release(gameObject);
        GlobalEvent.RemoveEvent(EnumLogicMsg.DefenceReStart, DefenceReStartCallBack);
        GlobalEvent.RemoveEvent(EnumLogicMsg.DefenceATKSuccess, DefenceATKSuccessCallBack);
        GlobalEvent.RemoveEvent(EnumLogicMsg.DefenceATKFail, DefenceATKFailCallBack);
    }

    /// <summary>An unpainted layer for the lasers, and the deformer made to work on the mesh as it now stands.</summary>
    private void FreshPaint()
    {
        PaintLayer.Renew(gameObject);
        mMeshDeformer.Refresh();
    }

    private void DefenceATKSuccessCallBack(params object[] args) => StopAllRoutines();

    private void DefenceATKFailCallBack(params object[] args) => StopAllRoutines();

    // The dents and the shield stay as the lost battle left them.
    private void DefenceReStartCallBack(params object[] args)
    {
        Debug.Log("DefencePlanet receive resetPlanet");
        mHP = maxHp;
        FreshPaint();
        transform.position = Vector3.zero;
        mBeDestroyed = false;
        StartRoutine(CorDefenceStrategy());
    }

    private IEnumerator CorDefenceStrategy()
    {
        yield return waitForSeconds;
        ShieldCharge();
        while (mDefenecStrategy)
        {
            yield return waitForSeconds;
            Act(Rand.Range(-1, mWeaponPool.Count));
        }
    }

    private void Act(int choice)
    {
        if (choice < 0)
        {
            ShieldCharge();
            return;
        }

        var target = mMainCamera.transform;
        mWeaponPool[choice].Loading(target);
        mWeaponPool[choice].Attack(transform, target.position, target);
    }
}
