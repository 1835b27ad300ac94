using Revoduvev.Game.Battle.Waves;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The run's drops: the evenly spaced stick, the heavy bomb, and bombs aimed at enemies.</summary>
public partial class BomberTower
{
    /// <summary>The stick: the k-th bomb falls once the plane has crossed 0.8 × k / magazine of the screen.</summary>
    public void BaseShooting()
    {
        float x = PlaneX - LeftSideOfScreen.x;
        if (x <= 0f || x >= TotalDistance || x < DistanceBetweenShells * 0.8f * (CurrentBullet + 1))
        {
            return;
        }
        BomberShell? bomb = ReadyBomb();
        if (bomb == null)
        {
            return;
        }
        Vector3 release = ReleasePoint(CurrentBullet);
        float drift = Random.Range(0f, innaccuracy * 0.5f);
        Drop(bomb, release, release + new Vector3(0f, CurrentBullet % 2 == 0 ? drift : -drift, 0f));
    }

    /// <summary>The heavy bomb: at the run's middle after the super upgrade, else at a point chosen again each run.</summary>
    public void MoabShooting()
    {
        if (!HasDistanceForMoab)
        {
            if (CenterShot)
            {
                DistanceToDropMoab = TotalDistance * 0.5f;
            }
            else
            {
                GetDistanceToDropMoab();
            }
            HasDistanceForMoab = true;
        }
        float x = PlaneX - LeftSideOfScreen.x;
        if (x <= 0f || x >= TotalDistance || x < DistanceToDropMoab)
        {
            return;
        }
        BomberShell? bomb = ReadyBomb();
        if (bomb == null)
        {
            return;
        }
        Vector3 release = ReleasePoint(CurrentBullet);
        Vector3 up = BomberGameObject != null ? BomberGameObject.up : Vector3.up;
        Vector3 target = CenterShot ? release : release + up * Random.Range(-innaccuracy, innaccuracy);
        Drop(bomb, release, target);
    }

    public void GetDistanceToDropMoab() => DistanceToDropMoab = Random.Range(1f, TotalDistance - 5f);

    /// <summary>
    /// Up to a magazine of enemy positions, spread over the enemies in play by a fixed step, the
    /// last of them first.
    /// </summary>
    public void GetCalculatedPositions()
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null)
        {
            return;
        }
        int n = spawner.enemiesInPlay.Count;
        int step = fullAmmo > 0 ? n / fullAmmo : n;
        if (step < 2)
        {
            step = 1;
        }
        for (int i = 1; i <= n; i++)
        {
            if (TargetPositions.Count < fullAmmo && i % step == 0)
            {
                GameObject enemy = spawner.enemiesInPlay[i - 1];
                if (enemy != null)
                {
                    TargetPositions.Add(enemy.transform.position);
                }
            }
        }
        TargetPositions.Reverse();
    }

    /// <summary>
    /// The aimed run: each bomb goes to the first listed point the plane has passed; once the list
    /// is empty the rest of the magazine falls straight down.
    /// </summary>
    public void CalculatedShooting()
    {
        // By hand: a search by a lambda over the plane's place made a delegate every frame of the run.
        int passed = -1;
        float planeX = PlaneX;
        for (int i = 0; i < TargetPositions.Count; i++)
        {
            if (TargetPositions[i].x < planeX)
            {
                passed = i;
                break;
            }
        }
        if (passed >= 0 && CurrentBullet < ShellsList.Count)
        {
            Vector3 point = TargetPositions[passed];
            TargetPositions.RemoveAt(passed);
            BomberShell? bomb = ReadyBomb();
            if (bomb != null)
            {
                Drop(bomb, ReleasePoint(CurrentBullet), point);
            }
            return;
        }
        if (TargetPositions.Count == 0)
        {
            BomberShell? bomb = ReadyBomb();
            if (bomb != null)
            {
                Vector3 release = ReleasePoint(CurrentBullet);
                Drop(bomb, release, release);
            }
        }
    }

    /// <summary>The current bomb when it waits in the pool under the tower.</summary>
    private BomberShell? ReadyBomb()
    {
        if (CurrentBullet < 0 || CurrentBullet >= ShellsList.Count)
        {
            return null;
        }
        BomberShell bomb = ShellsList[CurrentBullet];
        return bomb != null && bomb.transform.parent == transform ? bomb : null;
    }

    /// <summary>Even bombs leave from the left release point, odd ones from the right.</summary>
    private Vector3 ReleasePoint(int index)
    {
        Transform? shooter = index % 2 == 0 ? LeftShooter : RightShooter;
        return shooter != null ? shooter.position : BomberGameObject != null ? BomberGameObject.position : transform.position;
    }

    private void Drop(BomberShell bomb, Vector3 release, Vector3 target)
    {
        bomb.transform.position = release;
        bomb.Target = target;
        bomb.TowerThatCreatedBullet = this;
        bomb.setStats(bulletDamage, bulletSpeed, bulletCritChance, bulletCritMultiplier, BlastRadius);
        bomb.gameObject.SetActive(true);
        CurrentBullet++;
        if (CurrentBullet >= ShellsList.Count)
        {
            CurrentBullet = 0;
        }
        Ammo = ammo - 1;
    }

    private float PlaneX => BomberGameObject != null ? BomberGameObject.position.x : transform.position.x;
}
