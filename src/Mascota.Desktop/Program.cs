Console.WriteLine(Mascota.GameInfo.Title);
