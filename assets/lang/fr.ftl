# Quillmere : français.
#
# Glossaire :
#   room = pièce          tidy = ranger, rangé(e)         hint = indice       coins = pièces d'or → « pièces »
#   duster = plumeau      brush = brosse                  sponge = éponge     stars = étoiles
#   map = plan            daily reward = cadeau du jour   Relaxed rooms = Pièces sans chrono
#   Keep my rooms = Garder mes pièces                     Strong glow = Halo renforcé
# Tutoiement, ton doux et bref. Espace insécable avant « : ! ? ».

## Title and loading
game-title = Quillmere
loading = Chargement...
play = Jouer

## The map
map-title = Choisis une pièce
map-hint-wide = Clique sur une pièce pour jouer ; flèches ou glisser pour en choisir une autre
map-hint-tall = Clique sur une pièce ; glisse ou utilise les flèches
map-hint-keep-rooms = Les pièces se referment à chaque lancement : Réglages, Garder mes pièces les laisse ouvertes
map-locked = Range la pièce { $before } ({ $name }) pour ouvrir la pièce { $room }
map-card = { $room }  { $name }
room-1 = Chambre
room-2 = Salle de bain
room-3 = Cuisine
room-4 = Salon
room-5 = Bureau
room-6 = Salle de jeux
room-7 = Entrée
room-8 = Dressing

## Leaving the map
leave-title = Retour au titre ?
leave-kept = Tes pièces restent ouvertes : Garder mes pièces est activé.
leave-locks = Quitter le plan referme toutes les pièces sauf la première.
    Garder mes pièces les laisse ouvertes, maintenant et à chaque lancement.
yes = Oui
no = Non

## Quit
quit-title = Quitter Quillmere ?
quit = Quitter
quit-game = Quitter le jeu

## Settings
settings-title = Réglages
settings-on = Oui
settings-off = Non
settings-music = Musique
settings-music-says = Les airs de chaque écran ; le curseur règle leur volume.
settings-sound = Sons
settings-sound-says = Clics, carillons et tic-tac de l'horloge ; le curseur règle le volume.
settings-fullscreen = Plein écran
settings-fullscreen-says = Le jeu remplit tout l'écran (F11 le fait aussi).
settings-click-to-carry = Cliquer pour porter
settings-click-to-carry-says = Clique sur un objet pour le prendre, puis clique encore pour le poser.
settings-relaxed = Pièces sans chrono
settings-relaxed-says = Pas de compte à rebours : prends tout ton temps, dès la pièce suivante.
settings-keep-rooms = Garder mes pièces
settings-keep-rooms-says = Les pièces ouvertes le restent la prochaine fois que tu joues.
settings-strong-glow = Halo renforcé
settings-strong-glow-says = Un contour plus net autour de ce que tu portes et des endroits d'un indice.
settings-page-sound = Son
settings-page-display = Affichage
settings-page-play = Jeu
settings-page-language = Langue
settings-language-says = La langue du jeu ; le changement est immédiat.

## How to play
help-title = Comment jouer
help-drag = Fais glisser chaque objet égaré à sa place,
    ou jette-le dans la poubelle.
help-tap = Touche un objet de travers ou en désordre
    pour le redresser et le ranger.
help-wipe = Prends le plumeau, la brosse ou l'éponge
    et frotte pour enlever la saleté.
help-hint = Bloqué ? Un indice montre la pièce rangée
    un instant. Bats la montre !

## Daily reward
daily-title = Cadeau du jour
daily-subtitle = Reviens chaque jour : les cadeaux grandissent !
daily-day = Jour { $day }
daily-fresh-start = Nouveau départ !
daily-collect = Récupérer
daily-grand-prize = Jour 6 : le gros lot, { NUMBER($coins) } pièces !
daily-hooray = Youpi !

## Rating
rate-title = Tu aimes Quillmere ?
rate-ask = Touche une étoile pour nous dire à quel point c'est bien rangé.
rate-no-thanks = Non, merci

## More games
more-title = Autres jeux
more-soon = D'autres jeux douillets de notre petit studio arrivent bientôt.
more-coming-soon = bientôt
more-puzzles = Casse-têtes
more-gardens = Jardins
more-tunes = Mélodies
more-gardens-soon = Quillmere Jardins - bientôt

## The room
paused = Pause
resume = Reprendre
room-done-title = Pièce rangée !
room-done-message = Tout est à sa place.
win-title = Toutes les pièces rangées !
win-message = La maison entière brille.
    Merci d'avoir tout rangé !
result-time = Rangé en { $time }.
result-new-best = Rangé en { $time } : nouveau record !
result-best = Rangé en { $time }, record { $best }.
rule-relaxed = Trois étoiles sans indice, deux avec trois indices au plus.
rule-timed = Trois étoiles avec la moitié du temps restant, deux avec un quart.
time-up-title = Temps écoulé
more-time-title = Plus de temps ?
more-time-offer = Regarder une courte vidéo
    pour { $seconds } secondes de plus ?
watch = Regarder
no-thanks = Non merci
hints-title = Plus d'indices ?
hints-video-buy = Une courte vidéo pour un indice de plus ?
    Ou achètes-en un : tu as { $coins ->
        [one] { NUMBER($coins) } pièce
       *[other] { NUMBER($coins) } pièces
    }.
hints-video-short = Une courte vidéo pour un indice de plus ?
    Un indice coûte { NUMBER($price) } pièces ; tu en as { NUMBER($coins) }.
hints-used-buy = Tes indices en vidéo sont épuisés.
    Achètes-en un : tu as { $coins ->
        [one] { NUMBER($coins) } pièce
       *[other] { NUMBER($coins) } pièces
    }.
hints-used-short = Tes indices en vidéo sont épuisés.
    Un indice coûte { NUMBER($price) } pièces ; tu en as { NUMBER($coins) }.
hints-buy = Acheter pour { NUMBER($price) }
not-now = Pas maintenant
video-not-available = Aucune vidéo disponible pour le moment
ok = OK

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Tes pièces, tes étoiles et tes pièces d'or sont gardées.
    À bientôt !
quit-kept-first = Tes étoiles et tes pièces d'or sont gardées.
    À bientôt !
quit-kept-locks = Tes étoiles et tes pièces d'or sont gardées.
    Toutes les pièces sauf la première se referment.
    Garder mes pièces, dans les Réglages, les laisse ouvertes.
time-up-relaxed-on = L'horloge s'est arrêtée avant que la pièce soit rangée.
    Pièces sans chrono est activé : Jouer sans chrono
    relance cette pièce sans horloge.
time-up-relaxed-off = L'horloge s'est arrêtée avant que la pièce soit rangée.
    Jouer sans chrono active Pièces sans chrono et
    relance cette pièce sans horloge.
play-relaxed = Jouer sans chrono
hints-free-buy = Tes indices gratuits sont épuisés.
    Achètes-en un : tu as { $coins ->
        [one] { NUMBER($coins) } pièce
       *[other] { NUMBER($coins) } pièces
    }.
hints-free-short = Tes indices gratuits sont épuisés.
    Un indice coûte { NUMBER($price) } pièces ; tu en as { NUMBER($coins) }.
earned-coins = Tu as gagné { $coins ->
        [one] { NUMBER($coins) } pièce
       *[other] { NUMBER($coins) } pièces
    }.
earned-all = Tu as gagné toutes les pièces d'or de cette pièce.
earned-beat = Bats ton record d'étoiles pour gagner plus de pièces.
map-locked-order = Les pièces s'ouvrent dans l'ordre : range d'abord la pièce { $before } ({ $name })
save-title = Ta progression
save-recovered-copy = Ta progression sauvegardée était abîmée. Le jeu a gardé tout ce qu'il pouvait encore lire et a repris le reste de sa dernière bonne copie. Le fichier abîmé est gardé sous { $aside }.
save-recovered = Ta progression sauvegardée était abîmée. Le jeu a gardé tout ce qu'il pouvait encore lire. Le fichier abîmé est gardé sous { $aside }.
save-restored = Ton fichier de progression { $file } manquait : le jeu a repris ta progression de sa dernière bonne copie, { $copy }.
save-cannot = Impossible de sauvegarder la progression : { $why }. Le jeu continue et garde ce que tu fais jusqu'à ce que tu quittes.
save-why-unreadable = le fichier { $file } est illisible ({ $reason }), il est donc laissé tel quel
save-why-stuck = le fichier { $file } est abîmé et ne peut pas être mis de côté ({ $reason }), il est donc laissé tel quel
save-why-changed = { $file } a été modifié par une autre copie du jeu ou un autre programme, il est donc laissé tel quel
save-why-taken = une autre copie du jeu a pris le dossier de données { $folder } après sa suppression
save-why-taken-what = une autre copie du jeu a pris le dossier de données { $folder } après sa suppression ({ $reason })
save-why-denied = le jeu n'a pas le droit d'écrire dans son dossier de données { $folder }
save-why-gone = le dossier de données { $folder } a disparu et ne peut pas être recréé
save-why-readonly = le dossier de données { $folder } est sur un disque en lecture seule
save-why-full = le disque qui contient { $folder } est plein
save-why-quota = l'espace disque permis pour { $folder } est épuisé
save-why-disk = le disque qui contient { $folder } signale une erreur
save-why-failed = l'écriture dans { $folder } a échoué ({ $reason })

## The simulated advert
ad-headline-interstitial = Savon Puddleberry
    des bulles qui fredonnent
ad-headline-video = Regarde jusqu'au bout
    pour ta récompense
ad-reward-earned = Récompense gagnée !
ad-thanks = Merci d'avoir regardé
ad-reward-in = Récompense dans { $seconds }
ad-ends-in = Fin de la pub dans { $seconds }
ad-close = Fermer
ad-skip = Passer

## Make a room
maker-title = Créer une pièce
maker-no-task = La pièce n'a pas encore de tâche : ajoute au moins une chose à ranger.
maker-saved = Ta pièce est enregistrée.
maker-not-saved = La pièce n'est pas encore enregistrée : corrige d'abord ce qui est entouré.
maker-save-changes = Enregistrer tes changements dans cette pièce avant de partir ?
maker-name-hint = Touche le nom pour en écrire un nouveau.
maker-name-done = Appuie sur Entrée quand le nom est prêt.
maker-typing = Écris le nom de la pièce : c'est le nom sur sa carte du plan.
maker-kind-dirt = saletés à essuyer
maker-kind-untidy = choses à remettre droites
maker-kind-things = choses à ranger
maker-start = Touche une image en bas pour la mettre dans la pièce, puis fais-la glisser à sa place de départ.
maker-working = Fais glisser une chose à sa place de départ et sa copie pâle là où elle se range.
maker-choose-first = Touche d'abord une chose de la pièce pour la choisir.
maker-pick-holder = Touche maintenant la chose dans laquelle elle va.
maker-pick-twin = Touche maintenant son jumeau : une chose de même image qui peut prendre sa place.
maker-no-store = Les pièces ne peuvent pas être gardées pendant cette partie.
maker-grid-on = L'aimantation à la grille est activée.
maker-grid-off = L'aimantation à la grille est désactivée.
maker-countdown = La pièce a un compte à rebours.
maker-relaxed = La pièce est sans chrono, sans compte à rebours.
maker-problems = { $n ->
        [one] Une chose empêche de finir la pièce : elle est entourée.
       *[other] { $n } choses empêchent de finir la pièce : elles sont entourées.
    }
maker-save-failed = La pièce n'a pas pu être enregistrée : { $reason }
maker-palette-group = Images de la pièce { $room } : { $kind }.
maker-task-move = Tâche : fais glisser « { $name } » à sa place rangée.
maker-task-move-into = Tâche : fais glisser « { $name } » à sa place rangée dans « { $holder } ».
maker-task-move-change = Tâche : fais glisser « { $name } » à sa place rangée, pour l'y ranger.
maker-task-move-change-into = Tâche : fais glisser « { $name } » à sa place rangée dans « { $holder } », pour l'y ranger.
maker-task-change = Tâche : touche « { $name } » pour mettre l'image rangée.
maker-task-dispose = Tâche : fais glisser « { $name } » dans la poubelle.
maker-task-rotate = Tâche : touche pour redresser « { $name } ».
maker-task-clean = Tâche : essuie « { $name } » avec l'outil « { $tool } ».
maker-task-erase = Tâche : touche pour faire disparaître « { $name } ».
maker-task-none = On ne peut rien faire avec « { $name } ».
maker-task-twin = { $task } Son jumeau peut prendre la même place.
maker-same-start = « { $a } » et « { $b } » partent du même endroit.
maker-same-end = « { $a } » et « { $b } » demandent la même place rangée.
maker-nothing-to-do = On ne peut rien faire avec « { $a } », donc la pièce ne serait jamais finie.
maker-no-tool = Pour essuyer « { $a } », il faut un plumeau, une brosse ou une éponge.
maker-no-start = « { $a } » n'a pas de place de départ.
maker-start-outside = Le départ de « { $a } » est hors du cadre de la pièce.
maker-no-end = « { $a } » n'a pas encore de place rangée.
maker-end-outside = La place rangée de « { $a } » est hors du cadre de la pièce.
maker-starts-on-own-end = Le départ et la place rangée de « { $a } » sont au même endroit, donc elle n'est jamais libre.
maker-end-is-start = La place rangée de « { $a } » est le départ de « { $b } », donc elle n'est jamais libre.
maker-takes-place-of = « { $a } » peut prendre la place rangée de « { $b } », mais « { $b } » ne peut pas prendre celle de « { $a } » en retour.
maker-holder-missing = « { $holder } », où « { $a } » doit aller, n'est pas dans la pièce.
maker-holder-does-not-wait = « { $holder } » n'accueillerait jamais « { $a } ».
maker-only-moved-go-in = Seule une chose glissée à sa place peut aller dans une autre, donc pas « { $a } ».
maker-only-tapped-wait = Seule une chose que l'on touche peut en attendre d'autres, donc pas « { $a } ».
maker-never-comes = « { $a } » attendrait « { $needed } », qui n'y entre jamais.

## The player's own rooms
rooms-name-empty = Une pièce a besoin d'un nom.
rooms-name-ends = Le nom d'une pièce ne peut ni commencer ni finir par une espace ou un point, ni contenir deux points à la suite.
rooms-not-there = ce fichier n'existe pas
rooms-too-many = Il y a déjà trop de pièces de ce nom ; renomme ou supprime-en d'abord.
rooms-heading = Tes propres pièces
rooms-made = Créée par toi
rooms-no-coins = Les pièces créées par les joueurs ne rapportent pas de pièces.
rooms-name-too-long = Le nom d'une pièce peut avoir au plus { $max } caractères.
rooms-name-character-blank = Le nom d'une pièce ne peut contenir que des lettres, des chiffres, des espaces et quelques signes.
rooms-name-character = Le nom d'une pièce ne peut pas contenir le caractère « { $c } » : utilise des lettres, des chiffres, des espaces et quelques signes.
rooms-name-reserved = « { $name } » est un nom que l'ordinateur garde pour lui ; choisis-en un autre.
rooms-no-such-room = Il n'y a pas de pièce nommée « { $name } ».
rooms-already-there = Il y a déjà une pièce nommée « { $name } ».
rooms-taken-as = La pièce « { $other } » porte déjà ce nom ; choisis un autre nom que « { $name } ».
rooms-not-a-file = Quelque chose qui n'est pas un fichier de pièce se trouve au nom « { $name } » dans le dossier des pièces, donc on n'y touche pas.
rooms-not-kept = La pièce « { $name } » n'a pas été gardée : { $why }.
rooms-refused = Le fichier de pièce { $file } ne peut pas être joué : { $why }.
rooms-cannot-open = Le fichier { $file } ne peut pas être ouvert : { $why }.
rooms-copy-failed = La copie { $file } n'a pas pu être enregistrée : { $why }.
rooms-copied = Une copie de « { $name } » est enregistrée sous { $path }.
rooms-cannot-save = La pièce ne peut pas être enregistrée : { $why }.
rooms-folder-is-link = Le dossier des pièces { $folder } est un lien vers un autre endroit, donc le jeu n'y lit ni n'y écrit de pièces.
rooms-folder-is-file = Un fichier se trouve là où devrait être le dossier des pièces { $folder }, donc le jeu n'y garde pas de pièces.
rooms-cards-heading = Pièces des joueurs
rooms-cards-heading-line = Créées dans l'éditeur ou ouvertes d'un fichier. Elles ne rapportent rien.
rooms-cards-heading-none = Dépose un fichier de pièce sur la fenêtre, ou ouvres-en un ici.
rooms-open-file = Ouvrir
rooms-ribbon = D'un joueur
rooms-cannot-play = Ce fichier de pièce ne peut pas être joué.
rooms-delete-title = Supprimer cette pièce ?
rooms-delete-question = La pièce « { $name } » et ses meilleurs scores sont supprimés pour de bon.
rooms-delete = Supprimer
rooms-card-name = { $name }
daily-caption = Pièce du jour : { $room }
daily-best = Ton record du jour : { $time }.
daily-no-best = Chaque jour, de nouvelles choses à de nouvelles places.
files-refused-title = Fichier de pièce
files-open-title = Ouvrir un fichier de pièce
files-save-title = Enregistrer une copie de la pièce
files-filter-name = Pièces Quillmere
files-no-dialog = La fenêtre de fichiers du système n'a pas pu s'ouvrir ({ $why }). Dépose plutôt le fichier de pièce sur la fenêtre du jeu.

maker-btn-undo = Annuler
maker-btn-redo = Rétablir
maker-btn-grid = Grille
maker-btn-backdrop = Décor
maker-btn-timer = Minuteur
maker-btn-save = Enregistrer
maker-btn-back = Retour
maker-btn-task = Tâche
maker-btn-turn = Tourner
maker-btn-bigger = Plus grand
maker-btn-smaller = Plus petit
maker-btn-front = Devant
maker-btn-holder = Va dans
maker-btn-twin = Jumeau
maker-btn-copy = Copier
maker-btn-delete = Supprimer
maker-btn-dont-save = Ne pas enregistrer
maker-btn-stay = Rester
