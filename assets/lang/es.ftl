# Quillmere: español.
#
# Glosario:
#   room = habitación      tidy = ordenar, ordenado/a     hint = pista        coins = monedas
#   duster = plumero       brush = cepillo                sponge = esponja    stars = estrellas
#   map = mapa             daily reward = premio diario   Relaxed rooms = Sin reloj
#   Keep my rooms = Mantener habitaciones                 Strong glow = Brillo intenso
# Tuteo, tono cálido y breve.

## Title and loading
game-title = Quillmere
loading = Cargando...
play = Jugar

## The map
map-title = Elige una habitación
map-hint-wide = Haz clic en una habitación para jugar; las flechas o arrastrar eligen otra
map-hint-tall = Haz clic en una habitación; arrastra o usa las flechas
map-hint-keep-rooms = Las habitaciones se cierran en cada inicio: Ajustes, Mantener habitaciones las deja abiertas
map-locked = Ordena la habitación { $before } ({ $name }) para abrir la habitación { $room }
map-card = { $room }  { $name }
room-1 = Dormitorio
room-2 = Baño
room-3 = Cocina
room-4 = Salón
room-5 = Estudio
room-6 = Cuarto de juegos
room-7 = Pasillo
room-8 = Vestidor

## Leaving the map
leave-title = ¿Volver al inicio?
leave-kept = Tus habitaciones siguen abiertas: Mantener habitaciones está activado.
leave-locks = Salir del mapa vuelve a cerrar todas las habitaciones menos la primera.
    Mantener habitaciones las deja abiertas, ahora y en cada inicio.
yes = Sí
no = No

## Quit
quit-title = ¿Salir de Quillmere?
quit = Salir
quit-game = Salir del juego

## Settings
settings-title = Ajustes
settings-on = Sí
settings-off = No
settings-music = Música
settings-music-says = Las melodías de cada pantalla; el control ajusta su volumen.
settings-sound = Sonido
settings-sound-says = Clics, campanitas y el tictac del reloj; el control ajusta el volumen.
settings-fullscreen = Pantalla completa
settings-fullscreen-says = El juego ocupa toda la pantalla (también con F11).
settings-click-to-carry = Clic para llevar
settings-click-to-carry-says = Haz clic en una cosa para cogerla y otra vez para dejarla.
settings-relaxed = Sin reloj
settings-relaxed-says = Sin cuenta atrás: tómate todo el tiempo que quieras, desde la próxima habitación.
settings-keep-rooms = Mantener habitaciones
settings-keep-rooms-says = Las habitaciones abiertas siguen abiertas la próxima vez que juegues.
settings-strong-glow = Brillo intenso
settings-strong-glow-says = Un borde más marcado en lo que llevas y en los sitios de una pista.
settings-page-sound = Sonido
settings-page-display = Pantalla
settings-page-play = Juego
settings-page-language = Idioma
settings-language-says = El idioma del juego; cambia al momento.

## How to play
help-title = Cómo se juega
help-drag = Arrastra cada cosa perdida a su sitio
    o tírala a la papelera.
help-tap = Toca algo torcido o desordenado
    para enderezarlo y ordenarlo.
help-wipe = Coge el plumero, el cepillo o la esponja
    y frota la suciedad.
help-hint = ¿Atascado? Una pista muestra la habitación
    ordenada un momento. ¡Gánale al reloj!

## Daily reward
daily-title = Premio diario
daily-subtitle = Vuelve cada día: ¡los premios crecen!
daily-day = Día { $day }
daily-fresh-start = ¡Nuevo comienzo!
daily-collect = Recoger
daily-grand-prize = Día 6: ¡el gran premio, { NUMBER($coins) } monedas!
daily-hooray = ¡Bien!

## Rating
rate-title = ¿Te gusta Quillmere?
rate-ask = Toca una estrella para decirnos lo ordenado que se siente.
rate-no-thanks = No, gracias

## More games
more-title = Más juegos
more-soon = Más juegos acogedores de nuestro pequeño estudio están en camino.
more-coming-soon = muy pronto
more-puzzles = Puzles
more-gardens = Jardines
more-tunes = Melodías
more-gardens-soon = Quillmere Jardines - muy pronto

## The room
paused = Pausa
resume = Continuar
room-done-title = ¡Habitación ordenada!
room-done-message = Todo está en su sitio.
win-title = ¡Todas las habitaciones ordenadas!
win-message = Toda la casa reluce.
    ¡Gracias por ordenar!
result-time = Ordenada en { $time }.
result-new-best = Ordenada en { $time }: ¡nuevo récord!
result-best = Ordenada en { $time }, récord { $best }.
rule-relaxed = Tres estrellas sin pistas, dos con tres pistas como mucho.
rule-timed = Tres estrellas con la mitad del tiempo, dos con una cuarta parte.
time-up-title = Se acabó el tiempo
more-time-title = ¿Más tiempo?
more-time-offer = ¿Ver un vídeo corto
    por { $seconds } segundos más?
watch = Ver
no-thanks = No, gracias
hints-title = ¿Más pistas?
hints-video-buy = ¿Un vídeo corto por una pista más?
    O cómprala: tienes { $coins ->
        [one] { NUMBER($coins) } moneda
       *[other] { NUMBER($coins) } monedas
    }.
hints-video-short = ¿Un vídeo corto por una pista más?
    Una pista cuesta { NUMBER($price) } monedas; tienes { NUMBER($coins) }.
hints-used-buy = Ya no te quedan pistas en vídeo.
    Compra una: tienes { $coins ->
        [one] { NUMBER($coins) } moneda
       *[other] { NUMBER($coins) } monedas
    }.
hints-used-short = Ya no te quedan pistas en vídeo.
    Una pista cuesta { NUMBER($price) } monedas; tienes { NUMBER($coins) }.
hints-buy = Comprar por { NUMBER($price) }
not-now = Ahora no
video-not-available = No hay ningún vídeo disponible ahora
ok = Vale

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Tus habitaciones, estrellas y monedas se guardan.
    ¡Hasta pronto!
quit-kept-first = Tus estrellas y monedas se guardan.
    ¡Hasta pronto!
quit-kept-locks = Tus estrellas y monedas se guardan.
    Todas las habitaciones menos la primera se vuelven a cerrar.
    Mantener habitaciones, en Ajustes, las deja abiertas.
time-up-relaxed-on = El reloj se paró antes de que la habitación estuviera ordenada.
    Sin reloj está activado: Jugar sin reloj repite
    esta habitación sin reloj.
time-up-relaxed-off = El reloj se paró antes de que la habitación estuviera ordenada.
    Jugar sin reloj activa Sin reloj y
    repite esta habitación sin reloj.
play-relaxed = Jugar sin reloj
hints-free-buy = Ya no te quedan pistas gratis.
    Compra una: tienes { $coins ->
        [one] { NUMBER($coins) } moneda
       *[other] { NUMBER($coins) } monedas
    }.
hints-free-short = Ya no te quedan pistas gratis.
    Una pista cuesta { NUMBER($price) } monedas; tienes { NUMBER($coins) }.
earned-coins = Has ganado { $coins ->
        [one] { NUMBER($coins) } moneda
       *[other] { NUMBER($coins) } monedas
    }.
earned-all = Ya has ganado todas las monedas de esta habitación.
earned-beat = Supera tus mejores estrellas para ganar más monedas.
map-locked-order = Las habitaciones se abren en orden: ordena primero la habitación { $before } ({ $name })
save-title = Tu progreso
save-recovered-copy = Tu progreso guardado estaba dañado. El juego conservó todo lo que aún podía leer y tomó el resto de su última copia buena. El archivo dañado se guardó como { $aside }.
save-recovered = Tu progreso guardado estaba dañado. El juego conservó todo lo que aún podía leer. El archivo dañado se guardó como { $aside }.
save-restored = Faltaba tu archivo de progreso { $file }, así que el juego tomó tu progreso de su última copia buena, { $copy }.
save-cannot = No se puede guardar el progreso: { $why }. El juego sigue y guarda lo que hagas hasta que salgas.
save-why-unreadable = el archivo { $file } no se puede leer ({ $reason }), así que se deja como está
save-why-stuck = el archivo { $file } está dañado y no se puede apartar ({ $reason }), así que se deja como está
save-why-changed = otra copia del juego u otro programa cambió { $file }, así que se deja como está
save-why-taken = otra copia del juego tomó la carpeta de datos { $folder } después de que se borrara
save-why-taken-what = otra copia del juego tomó la carpeta de datos { $folder } después de que se borrara ({ $reason })
save-why-denied = el juego no puede escribir en su carpeta de datos { $folder }
save-why-gone = la carpeta de datos { $folder } ya no existe y no se puede volver a crear
save-why-readonly = la carpeta de datos { $folder } está en un disco de solo lectura
save-why-full = el disco que contiene { $folder } está lleno
save-why-quota = el espacio permitido para { $folder } se ha agotado
save-why-disk = el disco que contiene { $folder } informa de un error
save-why-failed = no se pudo escribir en { $folder } ({ $reason })

## The simulated advert
ad-headline-interstitial = Jabón Puddleberry
    burbujas que tararean
ad-headline-video = Mira hasta el final
    para tu premio
ad-reward-earned = ¡Premio ganado!
ad-thanks = Gracias por mirar
ad-reward-in = Premio en { $seconds }
ad-ends-in = El anuncio acaba en { $seconds }
ad-close = Cerrar
ad-skip = Saltar
