Console.WriteLine(Mascota.Core.MascotaGame.Title);
